namespace Thistledown.Game.State.Items;

/// <summary>Where the things a hedgehog wears are found: skins and clothes are materials, hats and faces are templates.</summary>
public static class WearableAddresses
{
    private const string Root = "Assets/Content_dynamic";

    public static string Skin(string id) => $"{Root}/Skins/{id}.mat";

    public static string Clothes(string id) => $"{Root}/Clothes/{id}.mat";

    public static string Hat(string id) => $"{Root}/Hats/{id}.prefab";

    public static string Face(string id) => $"{Root}/Noses/{id}.prefab";
}
