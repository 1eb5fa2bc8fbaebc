using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Core.Loaders;

public interface IRuntimePrefabLoader
{
    /// <summary>Calls back in a later frame with a new copy of the template, or with the failure.</summary>
    void GetPrefab(string path, Action<SceneObject> callback, Action? onFailed = null);

    /// <summary>Gives a copy back, which destroys it.</summary>
    void ReleasePrefab(string path, SceneObject instance);
}
