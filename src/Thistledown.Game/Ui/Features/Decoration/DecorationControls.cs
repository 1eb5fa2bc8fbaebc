namespace Thistledown.Game.Ui.Features.Decoration;

/// <summary>The names by which the controls of the decoration window and of place mode are found.</summary>
public static class DecorationControls
{
    public const string Back = "DecorBack";
    public const string Done = "DecorDone";
    public const string Move = "DecorMove";
    public const string PutAway = "DecorPutAway";
    public const string Place = "DecorPlace";
    public const string TurnLeft = "DecorTurnLeft";
    public const string TurnRight = "DecorTurnRight";

    public static string Tab(HomeDecorationType kind) => $"DecorTab:{kind}";

    public static string Card(string itemId) => $"DecorCard:{itemId}";
}
