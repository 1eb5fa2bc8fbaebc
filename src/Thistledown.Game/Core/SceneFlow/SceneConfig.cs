namespace Thistledown.Game.Core.SceneFlow;

/// <param name="PermanentScenes">The entry that is loaded with the first scene and never unloaded; empty for none.</param>
/// <param name="SceneData">Every scene the game can change to, and the permanent entry.</param>
public sealed record SceneConfig(string PermanentScenes, IReadOnlyList<SceneData> SceneData);

/// <summary>A scene as the game knows it: one or more of the engine's scenes, in load order.</summary>
public sealed record SceneData(string SceneName, params IReadOnlyList<SceneFile> SceneFiles);

/// <summary>One of the engine's scenes. The first main file of a scene becomes the active one.</summary>
public sealed record SceneFile(string SceneFileName, bool IsMain = false);
