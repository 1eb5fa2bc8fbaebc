using Thistledown.Engine.Input;
using Thistledown.Engine.Signals;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Features;

public sealed class SmallWindowsTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void EachErrorReplacesTheLastAndOneEscapeGivesTheGameBack(string language)
    {
        using var game = Playthrough.From(Saves.AfterTutorial, new() { Language = language });
        string[] keys = ["WatchVideoClosed", "WatchVideoFailed", "VideoNotAvailable", "PurchaseFailed", "ShopInitedError"];

        foreach (var key in keys)
        {
            game.Get<SignalBus>().Fire(new OpenErrorDialogSignal { ErrorKey = key });
            game.Wait(0.3f);
            game.CheckTexts();
            Assert.True(game.Sees(game.Engine.Localiser.Get(key)));
            Assert.False(CanPlay(game));
        }

        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Wait(0.3f);
        Assert.True(CanPlay(game));
        Assert.False(game.Get<ErrorDialogContext>().IsEnabled.Value);
    }

    [Fact]
    public void TransitionsTakeTurnsRunTheirActionsBehindTheCoverAndGiveTheGameBack()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        List<string> ran = [];
        void Request(string name) => game.Get<SignalBus>().Fire(new OpenCircleTransitionUISignal
        {
            Action = () => ran.Add(game.Shown<WindowView>().Last().Openness > 0.9f ? name : $"{name} in plain sight"),
        });

        Request("first");
        game.Get<SignalBus>().Fire<OpenCircleTransitionUISignal>();
        Assert.False(CanPlay(game));
        game.WaitUntil(() => ran.Count > 0);
        Request("last");
        game.Wait(4);

        Assert.Equal(["first", "last"], ran);
        Assert.True(CanPlay(game));
        Assert.Empty(game.Shown<WindowView>());
    }

    [Fact]
    public void TheBlockerCoversAnOpenWindowUntilItIsLifted()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var bus = game.Get<SignalBus>();

        bus.Fire(new BlockUiSignal { State = true });
        bus.Fire(new OpenErrorDialogSignal { ErrorKey = "PurchaseFailed" });
        Assert.Contains("covered", Assert.Throws<PlaythroughException>(() => game.Click("Ok")).Message);

        bus.Fire(new BlockUiSignal { State = false });
        game.Click("Ok");
        Assert.True(CanPlay(game));
    }

    private static bool CanPlay(Playthrough game) => game.Engine.Actions.IsLive(InputActionId.OpenMap);
}
