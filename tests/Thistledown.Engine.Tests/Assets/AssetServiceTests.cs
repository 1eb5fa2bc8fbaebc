/*
 * Checks loading and instantiating through the asset service of a test world. Requests are
 * answered only when the world runs, so each test queues its calls first, runs, and then looks at
 * the answers and at what is still held.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Engine.Tests.Assets;

public sealed class AssetServiceTests : IDisposable
{
    private readonly TestWorld _world = new();

    private AssetService Assets => _world.Host.Assets;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Loads_answer_later_in_order_and_only_a_successful_one_is_held()
    {
        Assets.Catalog.Add("fur", () => Material.Default);
        Assets.Catalog.Add("broken", () => throw new InvalidOperationException());
        var answers = new List<string>();
        AssetHandle Load(string address) =>
            Assets.Load<Material>(address, handle => answers.Add($"{address}:{handle.Asset is not null}"));

        // One request of each kind: a good address, one not in the catalog, one whose factory
        // throws, and a good one released before its answer.
        var fur = Load("fur");
        Load("missing");
        Load("broken");
        Load("fur").Release();
        Assert.Empty(answers);
        _world.Run();

        // Failures are answered with a null asset, in the order asked. The request released early
        // gets no answer at all, which is why "fur" appears once.
        Assert.Equal(["fur:True", "missing:False", "broken:False"], answers);
        Assert.Same(fur, Assert.Single(Assets.Held));
    }

    [Fact]
    public void Each_copy_of_a_template_is_released_on_its_own()
    {
        Assets.Catalog.Add("hat", () => new ObjectTemplate("hat", () => new SceneObject("hat")));
        var hats = new List<SceneObject?>();
        Assets.Instantiate("hat", hats.Add);
        Assets.Instantiate("hat", hats.Add);
        _world.Run();

        Assets.ReleaseInstance(hats[0]!);
        _world.Run();

        // Releasing the first copy takes only that object out of the scene and gives up only its
        // hold; the second keeps both.
        Assert.Same(hats[1], Assert.Single(_world.Scene.Roots));
        Assert.Single(Assets.Held);
    }
}
