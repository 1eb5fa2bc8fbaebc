/*
 * Builds the community tab: an invitation on top, a row of cards for the community pages, and a
 * row of buttons for news, feedback and rating. The cards call commands on the tab's context
 * directly, while the buttons raise input actions that are handled elsewhere.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Screens.Community;

internal static class CommunityView
{
    public static Widget Build(CommunityTabContext community)
    {
        var pages = community.DefaultTab;
        // The chat card's visibility is set once as the view is built. That is enough, because
        // VkEnabled is fixed when its context is created.
        return Board(Column(
            Row(
                Icon(Illustrations.Portrait, 200),
                Column(Title("CommunityTitle").Lines(1).AlignLeft(), Body("CommunityInvitation").AlignLeft())
                    .Spaced(0).Wide(1000)).Spaced(32),
            Well(Row(
                PageCard(Icons.CommunityFilms, "CommunityFilms", UiColors.Green, pages.OpenYoutubeCommand),
                PageCard(Icons.CommunityNews, "CommunityPosts", UiColors.Amber, pages.OpenTwitterCommand),
                PageCard(Icons.CommunityPictures, "CommunityPictures", UiColors.Blue, pages.OpenInstaCommand),
                PageCard(Icons.CommunityFriends, "CommunityFriends", UiColors.Red, pages.OpenFacebookCommand),
                PageCard(Icons.CommunityChat, "CommunityChat", UiColors.Thistle, pages.OpenVkCommand)
                    .With(card => card.Visible = pages.VkEnabled)).Spaced(24)).Grow(),
            Row(DialogButton(Icons.Clipboard, "CommunityOpenNews", InputActionId.OpenNews), FeedbackButton(), RateButton())
                .Spaced(24)).Spaced(24));
    }

    public static Button FeedbackButton() => DialogButton(Icons.Letter, "CommunityWrite", InputActionId.OpenFeedbackDialog);

    public static Button RateButton() => DialogButton(Icons.Star, "CommunityRate", InputActionId.OpenRateUsDialog);

    /// <summary>
    /// The width is a minimum, so a longer translated label can still widen the button.
    /// </summary>
    private static Button DialogButton(Sprite icon, string key, int action) =>
        IconButton(UiColors.Blue, icon, key).Raises(action).AtLeast(width: 344);

    /// <summary>
    /// One key serves three purposes: "CommunityFilms" is the heading and the card's name, and
    /// "CommunityFilmsNote" is the text below. A new card therefore needs both texts. The note sits
    /// in a box of fixed height, so its length does not move the heading.
    /// </summary>
    private static Button PageCard(Sprite icon, string key, Color color, Action open) =>
        Card(color,
            Column(Icon(icon, 184), Heading(key).Lines(1), Stack(Note(key + "Note").At(Anchor.AlongTop)).High(120)).Spaced(8),
            open).Named(key).Grow();
}
