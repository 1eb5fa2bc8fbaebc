/*
 * Holds the expected JSON of a fresh game, for tests to compare with or to start from.
 * PlayerStateWith derives a variant of the player document, such as one with a stored child. The
 * order board is matched by a pattern that demands exactly six orders, so an empty slot does not
 * pass.
 */
namespace Thistledown.Game.Tests.State;

/// <summary>The documents of a first start, to the letter. Players have files like these, so the keys never change.</summary>
internal static class FirstStart
{
    /// <summary>
    /// The line breaks are only for reading: ReplaceLineEndings joins the pieces into one line, so
    /// a break may stand only where the document has no space.
    /// </summary>
    public static readonly string PlayerState = """
        {"Profile":{"Name":null,"Age":0},"Stats":{"Xp":0,"Level":1,"Hp":100},"Inventory":[],
        "Decor":{"Skin":"skin_default","Clothing":"no_clothes","Hat":"no_hat","Face":"no_face"},
        "Bank":[{"Id":0,"Amount":0},{"Id":1,"Amount":0},{"Id":2,"Amount":0}],"Family":[],
        "DecorInventory":["skin_default","no_clothes","no_hat","no_face"],"LastClaimedReward":-1,
        "LandscapeDecor":{"Sky":null,"Grass":null,"Weather":null},"OutsideDecor":{"Objects":[],"MaxObjects":10},
        "RoomDecor":[{"RoomId":"LivingRoom","Walls":"default_wall","Floor":"default_floor","Doors":"default_door",
        "MaxObjects":15,"Objects":[]}],"Prefs":{"RandomVar":0}}
        """.ReplaceLineEndings("");

    /// <summary>
    /// Must stay below PlayerState, because static fields are initialised in the order they are
    /// written and the entry would otherwise be null.
    /// </summary>
    public static readonly Dictionary<string, string> Documents = new()
    {
        ["PlayerState"] = PlayerState,
        ["GiftData"] = """{"NextGiftTime":0,"LastGiftAmount":0,"NextFreeChestTime":0}""",
        ["SafeData"] = """{"Amount":0.0,"DueTime":0}""",
        ["TutorialData"] =
            """{"TutorialCompleted":false,"TutorialSceneCompleted":false,"TutorialIndex":0,"OrderFulfiled":false}""",
        ["yardTrashData"] = """{"Positions":[],"LastClearTime":0}""",
        ["PlayerSettings"] = """
            {"AutoPickUpEnabled":true,"LangCode":"en-US","RunSpeedLevel":0.75,"TurnSpeedLevel":0.7,
            "BackgroundSoundLevel":1.0,"MusicSoundLevel":1.0,"EffectsSoundLevel":1.0}
            """.ReplaceLineEndings(""),
    };

    /// <summary>The board is dealt by the dice, so only its shape is fixed.</summary>
    public static readonly string OrdersPattern = """
        ^\{"Orders":\[(\{"Coins":\d+,"Xp":\d+,"Resources":\[(\{"ItemId":"\w+","Count":\d\},?)+\]\},?){6}\],
        "DueTimeTicks":0,"LastOrderGenTime":\d{18},"LastSkipByVideoTime":0\}$
        """.ReplaceLineEndings("");

    /// <summary>The player document with one piece of its text replaced.</summary>
    public static string PlayerStateWith(string piece, string replacement)
    {
        // Replace returns the text unchanged when it finds nothing, which would let a test run on
        // the wrong document.
        Assert.Contains(piece, PlayerState);
        // Replaces each occurrence, so the piece must be unique; "Objects":[] alone, for example,
        // stands in the document twice.
        return PlayerState.Replace(piece, replacement);
    }
}
