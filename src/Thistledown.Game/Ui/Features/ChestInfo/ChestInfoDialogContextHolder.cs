/*
 * Builds the chest odds window: one sheet for each of three chests, and below them a row with the
 * chance of each kind of item. BuildView takes the finished texts from the context and hands them
 * to Chest and Kind, which only lay them out. The chest pictures are loaded when their sheets are
 * shown, not when the view is built.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Ui;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;
using Thistledown.Game.Ui.Art;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.ChestInfo;

public sealed class ChestInfoDialogContextHolder : InjectableContextHolder<ChestInfoDialogContext>
{
    /// <summary>
    /// Filled by injection, and read by Chance while the view is built.
    /// </summary>
    [Inject] private readonly ColorSettings _colors = null!;

    protected override Widget BuildView(ChestInfoDialogContext odds) =>
        Dialog(odds, "ChestInfoTitle", close: InputActionId.CloseChestInfoDialog,
            Column(
                Well(Row(
                    Chest(ItemRarity.Common, odds.CommonChestCommon, odds.CommonChestRare, odds.CommonChestEpic,
                        odds.CommonChestLegendary),
                    Chest(ItemRarity.Epic, odds.EpicChestCommon, odds.EpicChestRare, odds.EpicChestEpic, odds.EpicChestLegendary),
                    Chest(ItemRarity.Legendary, odds.LegendaryChestCommon, odds.LegendaryChestRare, odds.LegendaryChestEpic,
                        odds.LegendaryChestLegendary))),
                Body("ChestInfoKinds"),
                Well(Row(
                    Kind(Icons.Skins, "Skins", odds.Skins),
                    Kind(Icons.Hats, "Hats", odds.Hats),
                    Kind(Icons.Faces, "Face", odds.Faces),
                    Kind(Icons.Rug, "Rugs", odds.Rugs),
                    Kind(Icons.Furniture, "Furniture", odds.Furniture),
                    Kind(Icons.Outside, "OutsideGeneral", odds.Decor))).Padded(16))
            .Wide(1440));

    /// <param name="chances">From common to legendary.</param>
    private Panel Chest(ItemRarity rarity, params string[] chances)
    {
        var icon = new LoadedSprite(Host.Assets);
        // A text's position becomes its rarity: the third one gets (ItemRarity)2. The arguments in
        // BuildView must therefore follow the numeric order of the enum, or chances appear under
        // the wrong tag.
        var rows = chances.Select((chance, item) => Chance((ItemRarity)item, chance));
        var sheet = Sheet(Column([Icon(icon, 168), Heading($"{rarity}Chest").FontSize(32).Lines(1), .. rows]).Spaced(8)).Grow();
        // Loading waits until the sheet is shown; being hidden does nothing here.
        sheet.ShownChanged += shown => { if (shown) icon.Load(IconAddresses.Chest(rarity)); };
        return sheet;
    }

    /// <summary>
    /// The tag takes its text from the enum name and its colour from the settings, and the spacer
    /// pushes the chance to the far end.
    /// </summary>
    private LinearLayout Chance(ItemRarity item, string chance) =>
        Row(Tag($"{item}", _colors.GetcolorForRarity(item)).Wide(256), Spacer(), Heading(Text.Plain(chance)));

    /// <summary>
    /// The chance is finished text and goes in as Text.Plain, whereas the name is handed on as a
    /// Text built from its key.
    /// </summary>
    private static LinearLayout Kind(Sprite icon, Text name, string chance) =>
        Column(Row(Icon(icon, 80), Heading(Text.Plain(chance))).Spaced(8), Body(name).FontSize(28).Lines(1)).Spaced(0).Grow();
}
