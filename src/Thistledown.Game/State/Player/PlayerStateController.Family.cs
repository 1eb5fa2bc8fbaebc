namespace Thistledown.Game.State.Player;

// The mate and the two children.
public sealed partial class PlayerStateController
{
    private const int FullHappiness = 100;
    private const int MostChildren = 2;

    public void OnFamilyMemberCreated(FamilyMemberCreatedSignal signal)
    {
        if (NewId(signal.FamilyMemberType) is not { } id)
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

    // The family has one mate and two children at the most, each as happy as a newcomer at the most: the first ones the file
    // names stay, and the others could never have joined.
    private void MendFamily()
    {
        var (mates, children) = (0, 0);
        var dropped = _data.Family.RemoveAll(member =>
            FamilyIds.TypeOf(member.Id) == FamilyMemberType.Mate ? ++mates > 1 : ++children > MostChildren);
        if (dropped > 0)
            Log.WarnF("{0}.json names {1} family members more than the home has room for, who are left out", Filename, dropped);

        foreach (var member in _data.Family)
            member.SetHappiness(Math.Min(member.Happiness, FullHappiness));
    }

    private string? NewId(FamilyMemberType type)
    {
        // A stored member counts whatever its id, and a save may already use the number a newcomer would get.
        var ids = _data.Family.Select(member => member.Id).ToList();
        var sameKind = ids.Count(id => FamilyIds.TypeOf(id) == type);
        if (type == FamilyMemberType.Mate)
            return sameKind == 0 ? FamilyIds.Mate : null;
        if (sameKind >= MostChildren)
            return null;

        var number = ids.Count;
        while (ids.Contains(FamilyIds.Child(number)))
            number++;
        return FamilyIds.Child(number);
    }
}
