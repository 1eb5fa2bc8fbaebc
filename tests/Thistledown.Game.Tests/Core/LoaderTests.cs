using Thistledown.Engine;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core.Loaders;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Core;

public sealed class LoaderTests : IDisposable
{
    private readonly LogRecorder _log = new();
    private readonly EngineHost _engine = new(new AssetCatalog()) { WaitsForLoads = true };

    public void Dispose()
    {
        _engine.Dispose();
        _log.Dispose();
    }

    [Fact]
    public void Each_request_for_a_template_gets_its_own_copy_and_gives_it_back_alone()
    {
        _engine.Scenes.LoadNow(new SceneRecipe("Stage"));
        _engine.Assets.Catalog.Add("hat", () => new ObjectTemplate("hat", () => new SceneObject("hat")));
        var loader = new KeyedPrefabLoader(_engine.Assets);
        var copies = new List<SceneObject>();

        foreach (var path in new[] { "hat", "missing", "hat" })
            loader.GetPrefab(path, copies.Add);
        Assert.Empty(copies);
        _engine.RunFrame(0.01f);
        loader.ReleasePrefab("hat", copies[0]);
        _engine.RunFrame(0.01f);

        Assert.Equal([true, false], copies.Select(copy => copy.IsDestroyed));
        Assert.Single(_engine.Assets.Held);
        Assert.Contains("[missing]", Assert.Single(_log.Lines));
    }

    [Fact]
    public void A_material_is_held_until_released_and_a_missing_one_never_calls_back()
    {
        _engine.Assets.Catalog.Add("fur", () => new Material());
        var loader = new KeyedMaterialLoader(_engine.Assets);
        var handles = new List<AssetHandle>();

        foreach (var path in new[] { "fur", "missing" })
            loader.GetMaterial(path, (_, handle) => handles.Add(handle));
        _engine.RunFrame(0.01f);

        Assert.Equal(handles, _engine.Assets.Held);
        Assert.Equal(["[KeyedMaterialLoader]: Failed to load material: [missing]"], _log.Errors);
        loader.ReleaseMaterial("fur", Assert.Single(handles));
        Assert.Empty(_engine.Assets.Held);
    }
}
