/*
 * Plays the first-run dialog, where a new player picks a language, a name and an age. The tests
 * type and click as a player would, then check the complaints on screen, the signals fired and the
 * profile after a restart. A name has 6 to 20 characters, and the names typed here sit at or
 * around those limits.
 */
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Features;

public sealed class FirstRunTests
{
    private const string NameError = "Too short: a name needs 6 characters";
    private const string AgeError = "Choose your age";

    [Fact]
    public void A_new_player_switches_to_Russian_names_the_hedgehog_and_is_not_asked_again()
    {
        using var game = Playthrough.From(Saves.FirstRun);
        var created = game.Record<PlayerCreatedSignal>();
        var started = game.Record<GameStartSignal>();

        game.Click("Language");
        game.Click("Русский");
        Assert.True(game.Sees("Добро пожаловать!"));
        // Confirming with nothing filled in must not create a player; the count of one further
        // down covers this try too.
        game.Click("FirstRunConfirm");
        game.Click("Age");
        game.Click("87");
        game.Click("Name");
        game.Type("Колючка Колючковна Третья");
        game.Press(Key.Enter);
        // A second Enter straight after the first must not create a second player or start the
        // game twice.
        game.Press(Key.Enter);
        game.Wait(1);
        Assert.Equal((1, 1), (created.Count, started.Count));
        // The analytics count players, and never name them.
        var analytics = File.ReadAllText(Path.Combine(game.Folder.Path, "analytics.jsonl"));
        Assert.Contains("PlayerCreated", analytics);
        Assert.DoesNotContain("Колючка", analytics);

        game.Restart();
        game.Wait(1);
        // The typed name is cut to 20 characters: 7 + 1 + 10 + 1 leave room for one letter of the
        // third word.
        Assert.Equal(("Колючка Колючковна Т", 87), (game.Player.Profile.Name, game.Player.Profile.Age));
        Assert.Equal("ru", game.Engine.Localiser.Language.Value);
        Assert.False(game.Sees("Добро пожаловать!"));
    }

    [Theory]
    [InlineData("en", "WWWWWWWWWWWWWWWWWWWW", "That sign cannot be written here")]
    [InlineData("ru", "ЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩ", "Такой знак здесь не написать")]
    public void The_longest_name_of_the_widest_letters_fits_and_a_sign_the_game_cannot_write_is_turned_down(
        string language, string name, string refusal)
    {
        using var game = Playthrough.From(Saves.FirstRun, new() { Language = language });
        var field = game.Shown<TextField>().Single(shown => shown.Name == "Name");

        game.Click("Name");
        // The hedgehog sign comes in the middle of the name and takes two UTF-16 units. Neither
        // may stay in the text or use up its length, or the remaining ten letters would not
        // complete the name.
        game.Type(name[..10] + "🦔");
        Assert.True(game.Sees(refusal));
        game.Type(name[10..]);

        Assert.Equal((name, true, false), (field.Text, field.ShowsAll, game.Sees(refusal)));
    }

    [Fact]
    public void Complaints_wait_for_the_first_try_and_then_follow_the_answers()
    {
        using var game = Playthrough.From(Saves.FirstRun);
        game.Wait(0.5f);

        // Typed without clicking first, so the name field must have the focus from the start. Five
        // letters are one too few, and the later sign makes the sixth.
        game.Type("Burrs");
        Assert.Empty(Complaints());
        game.Press(Key.Enter);
        Assert.Equal([NameError, AgeError], Complaints());
        game.Type("!");
        Assert.Equal([AgeError], Complaints());

        game.Press(Key.Enter);
        game.Wait(1);
        game.Click("Age");
        game.Click("7");
        Assert.Empty(Complaints());
        Assert.True(game.CanClick("FirstRunConfirm"));

        IEnumerable<string> Complaints()
        {
            // Two frames let the dialog react to the last input. Intersect keeps the order of the
            // texts on screen, so the name's complaint is expected before the age's.
            game.Step(2);
            return game.Texts.Intersect([NameError, AgeError]);
        }
    }
}
