using Thistledown.Engine.Frames;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Ui.Features.OpenChest;

/// <summary>What the chest-opening window films. <paramref name="Camera"/> sits at the origin of its parent.</summary>
public sealed record ChestStage(
    SceneObject Root, SceneObject Camera, ChestPuppet Common, ChestPuppet Epic, ChestPuppet Legendary);

/// <summary>A chest on the stage. Each pose takes the share of its movement that has passed.</summary>
/// <param name="Treasure">The light and sparkles that come out when it is open.</param>
public sealed record ChestPuppet(SceneObject Root, Transform Body, Transform Lid, float OpenAngle, SceneObject Treasure)
{
    private const float DropHeight = 9;

    public void Drop(float t)
    {
        const float Landing = 0.45f;
        var fall = Math.Min(1, t / Landing);
        var wobble = Math.Max(0, t - Landing) / (1 - Landing);
        Pose(DropHeight * (1 - fall * fall), stretch: -0.3f * MathF.Sin(wobble * MathF.Tau) * (1 - wobble), roll: 0, lid: 0);
    }

    /// <summary>Hops and rocks, with the lid chattering, as if something inside wanted out.</summary>
    public void Rattle(float t, float strength)
    {
        var swell = MathF.Sin(t * MathF.PI) * strength;
        Pose(0.8f * swell, stretch: 0.07f * swell * MathF.Sin(t * 19), roll: 8 * swell * MathF.Sin(t * 25),
            lid: 0.13f * swell * MathF.Abs(MathF.Sin(t * 16)));
    }

    public void Burst(float t) =>
        Pose(0.9f * MathF.Sin(t * MathF.PI), stretch: 0.3f * MathF.Sin(t * MathF.Tau) * (1 - t), roll: 0,
            lid: Ease.OutBack.At(t * 1.8f));

    private void Pose(float lift, float stretch, float roll, float lid)
    {
        Body.LocalPosition = Vector3.Up * lift;
        Body.LocalScale = new(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
        Body.LocalRotation = Quaternion.Euler(0, 0, roll);
        Lid.LocalRotation = Quaternion.Euler(OpenAngle * lid, 0, 0);
    }
}
