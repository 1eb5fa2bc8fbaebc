/*
 * Numbers the categories that InputState stores, InputManager switches and InputMaps fills with
 * actions. The ids are plain ints with gaps between them, and the compiler does not object to two
 * equal ones: a new id must differ from those already here, or both groups would switch together.
 */
namespace Thistledown.Game.Core.Input;

/// <summary>The groups of actions that are switched on and off together; <see cref="InputMaps"/> fills them.</summary>
public static class InputCategoryId
{
    public const int Default = 0;
    public const int GameMap = 1;
    public const int CreateCharMap = 2;
    public const int LoadingMap = 3;
    public const int MapMap = 4;
    public const int LocationDialogMap = 5;
    public const int LocationDialogTravelMap = 6;
    public const int PickUpItemActionMap = 7;
    public const int PutDownItemActionMap = 8;
    public const int PlayerWindowMap = 9;
    public const int ShopMap = 17;
    public const int CommunityMap = 18;
    public const int SettingsMap = 19;
    public const int OrdersWindowMap = 21;
    public const int NoFundsDialogMap = 22;
    public const int ErrorDialogMap = 23;
    public const int ReceiveItemWindowMap = 24;
    public const int DebugWindowMap = 25;
    public const int GiftWindowMap = 45;
    public const int SafeWindowMap = 46;
    public const int DecorationUiMap = 47;
    public const int PlaceModeUiMap = 48;
    public const int CircleTransitionUIMap = 49;
    public const int ChestInfoDialogMap = 50;
    public const int RateUsDialogMap = 51;
    public const int FeedbackDialogMap = 52;
    public const int TutorialUiMap = 53;
    public const int NewsMap = 54;
    public const int WikiMap = 55;
    public const int YardTrashWindowMap = 56;
    /// <summary>
    /// InputMaps.Fill gives this category no action, so a state with it as main category and no
    /// sub-states silences the controls of the states below for as long as it stays on top.
    /// </summary>
    public const int EmptyState = 57;
    public const int CreateFamilyMemberMap = 58;
}
