using Thistledown.Assets.Gatherables;
using Thistledown.Assets.Workshop;
using Thistledown.Engine.Graphics;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Tests.Content;

public sealed class PropCheck : ContentCheck
{
    [Fact]
    public void Every_collectable_has_its_icons_and_a_model_that_a_hedgehog_can_carry()
    {
        ExpectExactly("GatherableModels", GatherableModels.ById.Keys, CollectableIds);
        foreach (var id in CollectableIds) ExpectAsset<Sprite>(id, IconAddresses.InAtlas(id));
        foreach (var item in Config.Items) ExpectAsset<Sprite>(item.Id, IconAddresses.Resource(item.Id));
        foreach (var model in GatherableModels.ById.Values) ExpectStanding(model, minAcross: 1, maxAcross: 2.5);
    }

    private void ExpectStanding(Model model, double minAcross, double maxAcross)
    {
        var bounds = model.Mesh.Bounds;
        ExpectBetween($"The foot of {model.Id}", bounds.Min.Y, -0.25, 0.05);
        ExpectBetween($"The width of {model.Id}", MathF.Max(bounds.Size.X, bounds.Size.Z), minAcross, maxAcross);
    }
}
