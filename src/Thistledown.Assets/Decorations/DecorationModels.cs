/*
 * Lists the placeable decorations by type and registers their icons. ByType is the source: ById is
 * derived from it, AddIconsTo walks it for icons, and DecorationTemplates walks it for the objects
 * themselves. One new entry therefore brings both an icon and a template. The id becomes part of
 * both addresses, so renaming one changes where the decoration is found.
 */
using Thistledown.Assets.Workshop;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Game.State;
using Thistledown.Game.State.Items;
using Thistledown.Game.Ui.Art;

namespace Thistledown.Assets.Decorations;

/// <summary>All that can be placed in the yard or the room, by id. Each stands on y = 0 and faces forward.</summary>
public static class DecorationModels
{
    /// <summary>
    /// Static initialisers run from top to bottom. The painters must stay above ByType, which reads
    /// them, and ByType above ById.
    /// </summary>
    private static readonly IconPainter Low = IconPainter.ThreeQuarter with { Pitch = 12f };
    private static readonly IconPainter High = IconPainter.ThreeQuarter with { Pitch = 32f };
    /// <summary>
    /// Rugs are almost flat, so they are seen from steeply above: at 62 degrees some 88% of their
    /// depth shows, at 12 degrees only about 21%.
    /// </summary>
    private static readonly IconPainter Above = IconPainter.ThreeQuarter with { Yaw = -20f, Pitch = 62f };

    /// <summary>
    /// The key decides more than the icon's address. DecorationTemplates puts OutsideGeneral
    /// outside and the rest in the living room, gives only Furniture a blob shadow, and lets Rugs
    /// be walked over.
    /// </summary>
    internal static readonly Dictionary<HomeDecorationType, Model[]> ByType = new()
    {
        [HomeDecorationType.OutsideGeneral] =
        [
            new("hay_1", Garden.HayBale),
            new("yard_flower_bed", Garden.TulipBed),
            new("yard_bench", Garden.Bench),
            new("yard_pumpkins", Garden.PumpkinPatch, High),
            new("yard_wheelbarrow", Garden.Wheelbarrow),
            new("yard_scarecrow", Garden.Scarecrow, Low),
            new("yard_beehive", Garden.Beehive),
            new("yard_mailbox", Waymarks.Letterbox),
            new("yard_lantern", Waymarks.Lantern, Low),
            new("yard_birdhouse", Waymarks.Birdhouse, Low),
            new("yard_campfire", Pastimes.Campfire) { Effect = Pastimes.Sparks },
            new("yard_swing", Pastimes.Swing, Low with { Yaw = -20f }),
            new("yard_tent", Pastimes.Tent, Low with { Yaw = -16f }),
            new("yard_well", Landmarks.Well),
            new("yard_windmill", Landmarks.Windmill, Low) { Rotor = Landmarks.Sails },
            new("yard_fountain", Landmarks.Fountain) { Effect = Landmarks.Spray },
        ],
        [HomeDecorationType.Furniture] =
        [
            new("room_stool", Parlour.ToadstoolSeat),
            new("room_table", Parlour.TeaTable),
            new("room_plant", Parlour.PottedFern),
            new("room_lamp", Parlour.BluebellLamp, Low),
            new("room_dresser", Parlour.Dresser),
            new("room_armchair", Parlour.Armchair),
            new("room_bookcase", Parlour.Bookcase, Low),
            new("room_bed", Parlour.WalnutBed, High),
            new("room_easel", Luxuries.Easel, Low),
            new("room_clock", Luxuries.Clock, Low),
            new("room_gramophone", Luxuries.Gramophone),
            new("room_bathtub", Luxuries.TeacupBath),
            new("room_piano", Luxuries.Piano),
            new("room_telescope", Luxuries.Telescope, Low),
        ],
        [HomeDecorationType.Rugs] =
        [
            new("Carpet2_Round_Grey", Rugs.Braided, Above),
            new("rug_striped", Rugs.Runner, Above with { Yaw = -38f }),
            new("rug_picnic", Rugs.Picnic, Above),
            new("rug_leaf", Rugs.OakLeaf, Above with { Yaw = -40f }),
            new("rug_patchwork", Rugs.Patchwork, Above),
            new("rug_sunflower", Rugs.Sunflower, Above),
            new("rug_watermelon", Rugs.Watermelon, Above),
            new("rug_moon", Rugs.MoonAndStars, Above),
        ],
    };

    /// <summary>
    /// Ids must be unique across all types, not just within one. A duplicate makes ToDictionary
    /// throw while the class is initialised, and then nothing in it can be used.
    /// </summary>
    public static IReadOnlyDictionary<string, Model> ById { get; } =
        ByType.Values.SelectMany(models => models).ToDictionary(model => model.Id);

    /// <summary>Adds the icon of every decoration, those of the landscape included.</summary>
    internal static void AddIconsTo(AssetCatalog catalog)
    {
        foreach (var (type, models) in ByType)
        {
            // PaintIcon is passed as a method and not called, so no icon is painted while the
            // catalogue is being filled.
            foreach (var model in models) catalog.Add(IconAddresses.Decoration(type, model.Id), model.PaintIcon);
        }

        // These have no Model to paint them: the icon is handed out as it is, and its name stands
        // where a model's id would.
        foreach (var (type, icon) in LandscapeIcons.All) catalog.Add(IconAddresses.Decoration(type, icon.Name), () => icon);
    }
}
