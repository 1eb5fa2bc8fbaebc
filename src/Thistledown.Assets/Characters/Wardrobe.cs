/*
 * Registers skins, hats, faces and the empty slots in the asset catalog, each with an icon. What
 * it adds are functions, so the shapes and textures are made when those run and not during
 * registration. An icon fetches its item back from the catalog by address, so it shows the same
 * thing that is worn.
 */
using Thistledown.Assets.Workshop;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Scenes;
using Thistledown.Game.State;
using Thistledown.Game.State.Items;
using Thistledown.Game.State.Player;
using Thistledown.Game.Ui.Art;

namespace Thistledown.Assets.Characters;

/// <summary>Puts all that a hedgehog can wear, and its icon, at its address.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// Fills the second material slot of each hat and face, after the opaque default.
    /// </summary>
    private static readonly Material Glass = new() { Blending = Blending.Alpha, IsDoubleSided = true };

    private static readonly IconPainter SkinPainter = IconPainter.ThreeQuarter with { Yaw = -43f, Pitch = 20f };
    private static readonly IconPainter HatPainter = IconPainter.ThreeQuarter with { Yaw = -22f, Pitch = 20f };

    // A nose or a pair of cheeks means little without the face it goes on.
    private static readonly IconPainter FacePainter = IconPainter.ThreeQuarter with { Yaw = -30f, Pitch = 6f };

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var (id, skin) in Skins.ById)
        {
            // Declared inside the loop, so each function keeps the address of its own item.
            var address = WearableAddresses.Skin(id);
            catalog.Add(address, skin.ToMaterial);
            AddIcon(PlayerDecorType.Skins, id, () => SkinPainter.Paint(id, HedgehogMesh.Shared, catalog.Get<Material>(address)));
        }

        foreach (var (id, hat) in Hats.ById)
        {
            var address = WearableAddresses.Hat(id);
            // Hats without a rotor get null here, which Template takes to mean that nothing is
            // added.
            catalog.Add(address, () => Template(id, hat(), Hats.Rotors.GetValueOrDefault(id)));
            AddIcon(PlayerDecorType.Hats, id, () => HatPainter.Paint(id, Build(address)));
        }

        foreach (var (id, face) in Faces.ById)
        {
            var address = WearableAddresses.Face(id);
            // Faces are modelled in place on the head, but FaceAnchor has its origin at the nose,
            // so that offset is taken off. The icon puts it back, because the portrait's head is
            // not shifted.
            catalog.Add(address, () => Template(id, face().Move(-Anatomy.Nose)));
            AddIcon(PlayerDecorType.Face, id, () => FacePainter.Paint(id, Portrait().With(Build(address).At(Anatomy.Nose))));
        }

        // An empty slot has a real entry, so code that dresses a hedgehog can look it up like any
        // other item. Clothes are a material rather than an object, hence the hidden one.
        catalog.Add(WearableAddresses.Hat(EmptySlots.Hat), () => Nothing(EmptySlots.Hat));
        catalog.Add(WearableAddresses.Face(EmptySlots.Face), () => Nothing(EmptySlots.Face));
        catalog.Add(WearableAddresses.Clothes(EmptySlots.Clothes), () => Material.Hidden);
        AddIcon(PlayerDecorType.Hats, EmptySlots.Hat, () => Icons.None.Named(EmptySlots.Hat));
        AddIcon(PlayerDecorType.Face, EmptySlots.Face, () => Icons.None.Named(EmptySlots.Face));
        AddIcon(PlayerDecorType.Clothes, EmptySlots.Clothes, () => Icons.None.Named(EmptySlots.Clothes));

        void AddIcon(PlayerDecorType slot, string id, Func<Sprite> paint) => catalog.Add(IconAddresses.Wearable(slot, id), paint);

        SceneObject Build(string address) => catalog.Get<ObjectTemplate>(address).Build();
    }

    private static ObjectTemplate Template(string id, Shape shape, Rotor? rotor = null)
    {
        // Built outside the function, so all copies from one template share the mesh, while each
        // gets its own object, renderer and rotor.
        var mesh = shape.ToMesh();
        return new ObjectTemplate(id, () =>
        {
            var worn = new SceneObject(id).With(new MeshRenderer(mesh, Material.Default, Glass));
            return rotor is null ? worn : worn.With(rotor.Build());
        });
    }

    private static ObjectTemplate Nothing(string id) => new(id, () => new SceneObject(id));

    /// <summary>
    /// Uses the everyday skin, so a face's icon does not depend on what the player wears.
    /// </summary>
    private static SceneObject Portrait() =>
        new SceneObject("Portrait").With(new MeshRenderer(HedgehogMesh.HeadAlone, Skins.Everyday));
}
