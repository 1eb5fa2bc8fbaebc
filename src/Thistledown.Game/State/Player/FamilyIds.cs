using System.Globalization;

namespace Thistledown.Game.State.Player;

/// <summary>
/// The ids of the family: "Mate", and for a child "Child" with the number of members who came before it, so that children
/// count from 0 or from 1 depending on whether the mate came first.
/// </summary>
public static class FamilyIds
{
    public const string Mate = "Mate";

    public static string Child(int membersBefore) => "Child" + membersBefore.ToString(CultureInfo.InvariantCulture);

    public static FamilyMemberType TypeOf(string id) => id == Mate ? FamilyMemberType.Mate : FamilyMemberType.Child;
}
