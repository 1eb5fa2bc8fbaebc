/*
 * Ties the naming form to its own input map.
 */
namespace Thistledown.Game.Ui.Features.CreateFamilyMember;

public sealed class CreateFamilyMemberInputController(InputManager input)
    : WindowInputController(input, InputCategoryId.CreateFamilyMemberMap, "CreateFamilyMember");
