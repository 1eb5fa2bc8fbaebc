namespace Thistledown.Game.State.Player;

// The mate and the two children.
public sealed partial class PlayerStateController
{
    private const int FullHappiness = 100;

    public void OnFamilyMemberCreated(FamilyMemberCreatedSignal signal)
    {
        if (FindFreePlace(signal.FamilyMemberType) is not { } id)
        {
            Log.ErrF("The family has no place for another {0}", signal.FamilyMemberType);
            return;
        }

        var member = new MutableFamilyMember();
        member.SetId(id);
        member.SetName(signal.Name);
        member.SetHappiness(FullHappiness);
        SetDefaultDecor(member.Decor);
        _data.Family.Add(member);
        SaveData();
        FireOnNextFrame(new SpawnFamilyMemberSignal { Id = id });
    }

    private string? FindFreePlace(FamilyMemberType type)
    {
        string[] places = type == FamilyMemberType.Mate ? [FamilyIds.Mate] : [FamilyIds.Child1, FamilyIds.Child2];

        // A stored child counts even when its id is none of the places.
        var taken = _data.Family.Select(member => member.Id).Where(id => TypeOf(id) == type).ToList();
        return taken.Count < places.Length ? places.Except(taken).First() : null;
    }

    private static FamilyMemberType TypeOf(string id) => id == FamilyIds.Mate ? FamilyMemberType.Mate : FamilyMemberType.Child;
}
