namespace Thistledown.Game.State.Player;

/// <summary>The items that stand for wearing nothing.</summary>
public static class EmptySlots
{
    public const string Clothes = "no_clothes";
    public const string Hat = "no_hat";
    public const string Face = "no_face";
}
