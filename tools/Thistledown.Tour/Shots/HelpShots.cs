/*
 * Shoots the help pages, the news, the rating request and the feedback letter. Most shots click
 * through to their window, while the news and the first rating picture click nothing and wait two
 * seconds, as their saves bring the window up.
 */
using Thistledown.Game.Ui.Screens.Hud;

namespace Thistledown.Tour.Shots;

/// <summary>The windows in which the game and the player tell each other things.</summary>
internal sealed class HelpShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("help", Saves.WellOff, game => game.ClickThrough(HudControls.Help)),
        new("help-answer", Saves.WellOff, game => game.ClickThrough(HudControls.Help, "Wiki/OrdersQuestion", "HelpNext")),
        new("help-keys", Saves.WellOff, game => game.ClickThrough(HudControls.Help, "Wiki/KeysQuestion")),
        new("news", Saves.WellOff.WithUnreadNews(), game => game.Wait(2)),
        new("rate-us", Saves.WellOff.DueForRating(), game => game.Wait(2)),
        new("rate-us-message", Saves.WellOff.DueForRating(), game => game.ClickThrough("RateUsDecline", "MessageSend")),
        new("feedback", Saves.WellOff, WriteLetter),
    ];

    private static void WriteLetter(Playthrough game)
    {
        game.ClickThrough(HudControls.Feedback);
        // The letter is typed in Russian when the game's language is "ru", and in English for any
        // other.
        game.Type(game.Engine.Localiser.Language.Value == "ru"
            ? "Моему ёжику очень нужен гамак во дворе. И ещё побольше шляп!"
            : "My hedgehog would love a hammock in the yard. And even more hats!");
    }
}
