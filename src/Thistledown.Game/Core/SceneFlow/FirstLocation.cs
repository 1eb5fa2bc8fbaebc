using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Core.SceneFlow;

internal static class FirstLocation
{
    /// <summary>Where a run starts: in the tutorial's own location until the player is done there.</summary>
    public static int IdFor(GameStateController gameState, TutorialController tutorial) =>
        tutorial.IsTutorialSceneCompleted ? gameState.State.GameConfig.StartSceneId : gameState.State.GameConfig.TutorialSceneId;
}
