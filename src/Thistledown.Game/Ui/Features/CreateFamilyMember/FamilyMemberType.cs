namespace Thistledown.Game.Ui.Features.CreateFamilyMember;

/// <summary>Saved family members take their ids from these names.</summary>
public enum FamilyMemberType
{
    Mate,
    Child,
}
