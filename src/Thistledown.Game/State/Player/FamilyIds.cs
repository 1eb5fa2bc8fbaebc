namespace Thistledown.Game.State.Player;

/// <summary>The three places in the family.</summary>
public static class FamilyIds
{
    public const string Mate = "Mate";
    public const string Child1 = "Child1";
    public const string Child2 = "Child2";
}
