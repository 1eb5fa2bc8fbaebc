using Thistledown.Engine.Entities;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Navigation;

/// <summary>
/// Keeps walkers out of each other: one that walks steps round whoever would come too near, standing or walking, and two
/// that still touch are parted. The others make way for the player, which stops only against one that cannot.
/// </summary>
public static class Crowd
{
    /// <summary>How far ahead in time a walker looks for others.</summary>
    private const float ForesightSeconds = 1.2f;

    /// <summary>How fast a walker moves aside, and back, for its speed along the way.</summary>
    private const float SidestepShare = 0.8f, ReturnShare = 0.3f;

    /// <summary>The room a walker leaves when it passes someone.</summary>
    private const float Gap = 0.4f;

    /// <summary>More in one frame is a jump, not a walk.</summary>
    private const float LongestStride = 2f;

    private static readonly Vector2 NotYetSeen = new(float.NaN);

    public static Matcher<GameEntity> Walkers => GameMatcher.AllOf(GameMatcher.Body, GameMatcher.Position);

    /// <summary>Has others keep out of a circle round the walker.</summary>
    public static void TakeUpRoom(this GameEntity walker, float radius) => walker.ReplaceBody(radius, Vector2.Zero, NotYetSeen);

    /// <summary>
    /// How far aside of its path a walker should now keep: it moves over while it would otherwise come too near someone,
    /// standing or walking, and back once the way is clear. It passes on the side away from the other, on the right if they
    /// meet squarely, so that two who meet head on both give way.
    /// </summary>
    public static float SteerRound(
        GameEntity walker, AiPath path, Vector2 heading, float speed, float seconds, Group<GameEntity> walkers)
    {
        var wanted = 0f;
        if (walker.hasBody)
        {
            var (at, velocity, urgency) = (walker.position.Value.XZ, heading * speed, 0f);
            foreach (var other in walkers)
            {
                var (offset, closing) = (other.position.Value.XZ - at, other.body.Velocity - velocity);
                var soonest = closing.LengthSquared() > 0f ? -Vector2.Dot(offset, closing) / closing.LengthSquared() : 0f;
                var miss = offset + closing * soonest;
                var room = walker.body.Radius + other.body.Radius + Gap;
                if (other == walker || soonest <= 0f || soonest > ForesightSeconds || miss.Length() >= room
                    || 1f - soonest / ForesightSeconds < urgency)
                    continue;

                urgency = 1f - soonest / ForesightSeconds;
                var side = MathF.Abs(path.Aside) > Gap ? MathF.Sign(path.Aside) : Vector2.Cross(heading, miss) < 0f ? -1f : 1f;
                wanted = side * room;
            }
        }

        var rate = wanted == 0f ? speed * ReturnShare : speed * SidestepShare;
        return Scalar.MoveTowards(path.Aside, wanted, rate * seconds);
    }

    /// <summary>Parts two walkers that touch, sliding each along whatever is beside it.</summary>
    public static void Part(GameEntity one, GameEntity other, int pair, NavigationWorld navigation)
    {
        var offset = (other.position.Value - one.position.Value).XZ;
        var (distance, touching) = (offset.Length(), one.body.Radius + other.body.Radius);
        if (distance >= touching)
            return;

        // Two on one spot, as a teleport leaves a family, each go a way of their own.
        var (sine, cosine) = MathF.SinCos(pair * Scalar.GoldenAngle * Scalar.DegreesToRadians);
        var apart = distance > 0.001f ? offset / distance : new Vector2(cosine, sine);
        var oneShare = one.hasPlayerInput ? 0f : other.hasPlayerInput ? 1f : 0.5f;
        Shift(one, -apart * ((touching - distance) * oneShare), navigation);
        Shift(other, apart * ((touching - distance) * (1f - oneShare)), navigation);
        if (one.hasPlayerInput)
            HoldBack(one, other, touching);
        else if (other.hasPlayerInput)
            HoldBack(other, one, touching);
    }

    /// <summary>Notes how far the walker went in a frame that has ended.</summary>
    public static void Track(GameEntity walker, float seconds)
    {
        var (body, at) = (walker.body, walker.position.Value.XZ);
        var stride = at - body.Last;
        body.Velocity = seconds > 0f && stride.LengthSquared() < LongestStride * LongestStride ? stride / seconds : Vector2.Zero;
        body.Last = at;
    }

    /// <summary>Someone with a fence or a wall at their back cannot make way, so the player stops against them instead.</summary>
    private static void HoldBack(GameEntity player, GameEntity pinned, float touching)
    {
        var away = (player.position.Value - pinned.position.Value).XZ;
        var overlap = touching - away.Length();
        if (overlap > 0.001f && player.hasNavMeshAgent
            && player.navMeshAgent.Value.Warp(player.position.Value + (away.Normalized * overlap).AtHeight(0f)))
            player.ReplacePosition(player.navMeshAgent.Value.Transform.Position);
    }

    private static void Shift(GameEntity walker, Vector2 step, NavigationWorld navigation)
    {
        if (step == Vector2.Zero)
            return;
        var from = walker.position.Value;
        walker.position.Value = navigation.Slide(from, step.AtHeight(0f)) with { Y = from.Y };
    }
}
