namespace Thistledown.Game.Ui.Features.CreateFamilyMember;

/// <summary>Asks to name a new mate or child.</summary>
public sealed class CreateFamilyMemberSignal
{
    public FamilyMemberType FamilyMemberType { get; set; }
}

/// <summary>A new mate or child was named.</summary>
public sealed class FamilyMemberCreatedSignal
{
    public FamilyMemberType FamilyMemberType { get; set; }
    public string Name { get; set; } = "";
}
