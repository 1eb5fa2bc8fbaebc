/*
 * Holds the data by which characters are dressed. For each slot a change request names the wanted
 * item and is removed when a Set system takes it up, while a second component records what is
 * worn. Skins and clothes keep a load handle for their material. Hats and face items need an
 * anchor to hang from.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Entities;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.WornDecor;

[Game(12)]
public sealed class PreviewPlayerComponent : IComponent;

[Game(11)]
public sealed class ChangeSkinRequestComponent : IComponent
{
    public string SkinId = null!;
}

/// <summary>The skin worn, with the load that keeps its material alive.</summary>
[Game(96)]
public sealed class SkinComponent : IComponent
{
    public string SkinId = null!;
    /// <summary>
    /// Released when another skin replaces this one or the wearer is destroyed, so it must belong
    /// to the material now in the slot.
    /// </summary>
    public AssetHandle Handle = null!;
}

[Game(93)]
public sealed class ChangeClothesRequestComponent : IComponent
{
    public string ItemId = null!;
}

/// <summary>The clothes worn, with the load that keeps their material alive.</summary>
[Game(94)]
public sealed class ClothesComponent : IComponent
{
    public string ItemId = null!;
    public AssetHandle Handle = null!;
}

[Game(8)]
public sealed class ChangeHatRequestComponent : IComponent
{
    public string ItemId = null!;
}

[Game(10)]
public sealed class HatComponent : IComponent
{
    /// <summary>
    /// The address to release the hat by is worked out from this id, so it must name the object on
    /// the anchor.
    /// </summary>
    public string ItemId = null!;
}

[Game(9)]
public sealed class HatAnchorComponent : IComponent
{
    public Transform Transform = null!;
}

[Game(18)]
public sealed class ChangeNoseRequestComponent : IComponent
{
    public string ItemId = null!;
}

/// <summary>What is worn on the face.</summary>
[Game(142)]
public sealed class NoseComponent : IComponent
{
    public string Id = null!;
}

[Game(141)]
public sealed class NoseAnchorComponent : IComponent
{
    public Transform Transform = null!;
}
