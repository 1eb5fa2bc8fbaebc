using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ui.Framework;

internal static class WorldCamera
{
    /// <summary>Rests or wakes the camera that follows the player, from the world's next frame.</summary>
    public static void SwitchPlayerCamera(this Contexts contexts, bool on) =>
        contexts.meta.CreateEntity().AddEnablePlayerCamera(on);
}
