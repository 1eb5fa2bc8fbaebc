/*
 * Puts a fresh copy of one hat on either of two wearers. Both public methods go through Dress,
 * which clears the anchor, then makes, scales and attaches the copy.
 */
using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Debugging.Scripts;

/// <summary>Tries one hat on two characters of different sizes, to see that it fits both.</summary>
public sealed class HatReparentingTest(HatWearer first, HatWearer second, ObjectTemplate hat) : Script
{
    public void DressFirst() => Dress(first);

    public void DressSecond() => Dress(second);

    private void Dress(HatWearer wearer)
    {
        // Removes just the first child, so the anchor should hold nothing but the hat. An empty
        // anchor does not match and is left alone.
        if (wearer.Anchor.Children is [var worn, ..]) worn.Owner.Destroy();

        var copy = Host.Scenes.Instantiate(hat).Transform;
        copy.LocalScale = wearer.Character.LocalScale;
        copy.SetParent(wearer.Anchor);
        (copy.LocalPosition, copy.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}

public readonly record struct HatWearer(Transform Character, Transform Anchor);
