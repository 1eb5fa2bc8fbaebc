/*
 * Checks that both kinds of prefab loader and both kinds of material loader keep the same
 * promises. Each test asks for a present asset, a missing one and the present one again, runs a
 * frame so that the loads finish, then releases the two results one by one. The engine's Held list
 * shows whether the asset is still kept, and the log recorder shows that the missing one was
 * reported once.
 */
using Thistledown.Engine;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core.Loaders;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Core;

public sealed class LoaderTests : IDisposable
{
    private static readonly string[] Requests = ["present", "missing", "present"];

    private readonly LogRecorder _log = new();
    private readonly EngineHost _engine = new(new AssetCatalog()) { WaitsForLoads = true };

    public void Dispose()
    {
        // The engine closes while the recorder still listens, so the order here matters.
        _engine.Dispose();
        _log.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_request_for_a_template_gets_its_own_copy_and_gives_it_back_alone(bool keyed)
    {
        // Copies are scene objects and need a scene to live in; the material test makes none and
        // does without.
        _engine.Scenes.LoadNow(new SceneRecipe("Stage"));
        _engine.Assets.Catalog.Add("present", () => new ObjectTemplate("hat", () => new SceneObject("hat")));
        IRuntimePrefabLoader loader = keyed
            ? new KeyedPrefabLoader(_engine.Assets)
            : new ResourcesPrefabLoader(new(size: 1, itemCapacity: 1), _engine.Assets, _engine.Scenes);
        var copies = new List<SceneObject>();

        foreach (var path in Requests)
            loader.GetPrefab(path, copies.Add);
        // Nothing may arrive before a frame has run, so callers cannot count on having the object
        // when GetPrefab returns.
        Assert.Empty(copies);
        _engine.RunFrame(0.01f);
        loader.ReleasePrefab("present", copies[0]);
        _engine.RunFrame(0.01f);

        // Two entries for three requests show that the missing path never called back. Releasing
        // the first copy destroys it and leaves the second alone.
        Assert.Equal([true, false], copies.Select(copy => copy.IsDestroyed));
        Assert.Contains("[missing]", Assert.Single(_log.Lines));
        // One copy is still out, so the asset must stay held; it is let go with the last copy.
        Assert.Single(_engine.Assets.Held);
        loader.ReleasePrefab("present", copies[1]);
        Assert.Empty(_engine.Assets.Held);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_material_is_held_until_its_last_user_lets_go_and_a_missing_one_never_calls_back(bool keyed)
    {
        _engine.Assets.Catalog.Add("present", () => new Material());
        IRuntimeMaterialLoader loader = keyed
            ? new KeyedMaterialLoader(_engine.Assets)
            : new ResourceMaterialLoader(_engine.Assets);
        var handles = new List<AssetHandle>();

        foreach (var path in Requests)
            loader.GetMaterial(path, (_, handle) => handles.Add(handle));
        _engine.RunFrame(0.01f);

        Assert.Equal(2, handles.Count);
        Assert.EndsWith("Failed to load material: [missing]", Assert.Single(_log.Errors));
        // Releasing takes the handle received in the callback, since two users of one path hold
        // separate claims.
        loader.ReleaseMaterial("present", handles[0]);
        Assert.Single(_engine.Assets.Held);
        loader.ReleaseMaterial("present", handles[1]);
        Assert.Empty(_engine.Assets.Held);
    }
}
