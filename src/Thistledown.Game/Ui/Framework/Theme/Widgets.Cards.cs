using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Ui.Framework.Theme;

public static partial class Widgets
{
    private static readonly Insets CardPadding = new(16, 16, 16, 24);

    /// <summary>A pale card in a coloured frame, which only shows something.</summary>
    public static Panel Card(Color frame, Widget content) => new(Styles.Card(frame), content) { Padding = CardPadding };

    public static Panel Card(IBindable<Color> frame, Widget content) =>
        Card(frame.Value, content).Bind(frame, (card, color) => card.Style = Styles.Card(color));

    /// <summary>A card to click.</summary>
    public static Button Card(Color frame, Widget content, Action command) =>
        new Button(content) { Style = Styles.Card(frame), Padding = CardPadding }.Calls(command);

    /// <summary>An item's card, ringed when chosen. Its frame shows the rarity, which it names under the pointer.</summary>
    public static Button ItemCard(ItemCardContext item, IBindable<bool> isChosen, Widget content, Action command)
    {
        var rarity = Tag(item.RarityLocalizeKey, item.RarityColor, item.RarityLabelColor).Padded(new Insets(10, 0, 10, 6));
        var card = Card(item.RarityColor, content, command)
            .Overlaid(Ring(UiColors.Gold, radius: 28, width: 8).VisibleWhen(isChosen))
            .Overlaid(rarity.At(Anchor.Top, -24, -18).ClickThrough())
            .Overlaid(AlertBadge().VisibleWhen(item.IsNew));
        rarity.Visible = false;
        card.Updated += _ => rarity.Visible = card.IsHovered;
        return card;
    }

    /// <summary>An outlined band just outside its parent, which marks it as the chosen one.</summary>
    public static Widget Ring(Color color, float radius, float width) =>
        new Drawing((painter, bounds) =>
        {
            painter.Canvas.DrawRoundRect(bounds, radius, radius, painter.Stroke(UiColors.Outline, width + 6));
            painter.Canvas.DrawRoundRect(bounds, radius, radius, painter.Stroke(color, width));
        }).At(Anchor.Fill, -3, -3);
}
