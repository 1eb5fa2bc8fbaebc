using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core.SceneFlow;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Content.SceneViews;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.Ui.Features.CircleTransition;

namespace Thistledown.Harness;

// Getting about: within a place by steering, and between places.
public sealed partial class Playthrough
{
    private const float WalkPatienceSeconds = 60;
    private const float CornerReach = 0.7f;
    private const float SharpestRunningTurn = 12;
    private const float FullStickAngle = 5;

    public GameContext World => Get<Contexts>().game;

    /// <summary>The player's entity.</summary>
    public GameEntity Hedgehog => World.GetEntityWithId(WorldIds.Player) ?? throw new PlaythroughException("There is no player");

    public Vector3 Position => Hedgehog.position.Value;

    /// <summary>Which way the player faces, in degrees clockwise from +z.</summary>
    public float Heading => Hedgehog.rotation.Value.EulerAngles.Y;

    /// <summary>The animals of this place, the nearest first.</summary>
    public IEnumerable<GameEntity> Animals =>
        World.GetGroup(GameMatcher.AnimalSettings).GetEntities().OrderBy(animal => DistanceTo(animal.position.Value));

    /// <summary>The camera whose picture fills the screen.</summary>
    public Camera Camera => Engine.Graphics.MainCamera ?? throw new PlaythroughException("No camera is on");

    public string SceneName => Get<LocationData>().Locations.First(location => location.Id == LocationId).SceneName;

    /// <summary>Starts the game and travels to a place: a save does not remember where the player was.</summary>
    public static Playthrough In(string sceneName, Save save, PlaythroughOptions? options = null) => Begin(save, options, game =>
    {
        game.PassLoadingScreen();
        game.TravelTo(sceneName);
    });

    /// <summary>Asks for the journey as the map does, and gets past the loading screen. Stays put if already there.</summary>
    public void TravelTo(string sceneName)
    {
        if (sceneName == SceneName)
            return;

        var destination = Get<LocationData>().Locations.First(location => location.SceneName == sceneName);
        Get<SignalBus>().Fire(new ChangeLocationSignal { LocationId = destination.Id });
        WaitUntil(() => LocationId == destination.Id);
        PassLoadingScreen();
    }

    /// <summary>Steers round whatever is in the way until the player is near a point, or until something has happened.</summary>
    public void WalkTo(Vector3 point, float within = 1, Func<bool>? until = null)
    {
        for (var framesLeft = FramesIn(WalkPatienceSeconds); DistanceTo(point) > within && until?.Invoke() != true; framesLeft--)
        {
            if (framesLeft == 0)
                throw new PlaythroughException($"The player got to {Position}, but not to {point}");

            SteerTowards(point);
            Step();
        }

        Steer(Vector2.Zero);
    }

    /// <summary>Walks towards someone who may be moving, until something has happened.</summary>
    public void Approach(GameEntity other, Func<bool> until)
    {
        for (var secondsLeft = WalkPatienceSeconds; !until(); secondsLeft--)
        {
            if (secondsLeft <= 0)
                throw new PlaythroughException($"The player went after {other}, but nothing came of it");

            var nextLook = Engine.Clock.Frame + FramesIn(1);
            WalkTo(other.position.Value, until: () => until() || Engine.Clock.Frame >= nextLook);
        }
    }

    /// <summary>Sets the stick for the next frame of the way to a point.</summary>
    public void SteerTowards(Vector3 point)
    {
        List<Vector3> corners = [];
        Engine.Navigation.FindPath(Position, point, corners);
        var turn = TurnTowards(corners.FirstOrDefault(corner => DistanceTo(corner) > CornerReach, point));
        Steer(new Vector2(StickFor(turn), MathF.Abs(turn) < SharpestRunningTurn ? 1 : 0));
    }

    /// <summary>Turns on the spot towards a point.</summary>
    public void Face(Vector3 point)
    {
        WaitUntil(() =>
        {
            var turn = TurnTowards(point);
            Steer(new Vector2(StickFor(turn), 0));
            return MathF.Abs(turn) < 1;
        });
        Steer(Vector2.Zero);
    }

    /// <summary>Walks through the home's door into a region, and waits until the screen is uncovered.</summary>
    public void GoThroughDoor(HomeRegionType region)
    {
        var doorway = Engine.Scenes.Active!.Roots
            .SelectMany(root => root.GetInChildren<HomTeleportTriggerView>())
            .First(teleport => teleport.RegionType == region);
        var isCovered = Get<CircleTransitionUIContext>().IsEnabled;
        WalkTo(doorway.Transform.Position, within: 0, until: () => isCovered.Value);
        WaitUntil(() => !isCovered.Value);
    }

    /// <summary>Swings the camera round the standing player, as a drag of the mouse over the world does.</summary>
    public void SwingCamera(float degrees)
    {
        const float PixelsPerDegree = 6;
        var from = Ui.Size / 2;
        Drag(from, from + Vector2.UnitX * degrees * PixelsPerDegree / Ui.PixelsPerUnit);
    }

    /// <summary>How far the player is from a point, seen from above.</summary>
    public float DistanceTo(Vector3 point) => Vector2.Distance(Position.XZ, point.XZ);

    private static float StickFor(float turn) => Math.Clamp(turn / FullStickAngle, -1, 1);

    private float TurnTowards(Vector3 point) =>
        Scalar.DeltaAngle(Heading, Quaternion.LookRotation(point - Position).EulerAngles.Y);
}
