/*
 * Composes the game's sound effects from the players in Instruments. AddTo registers a recipe
 * under each sound's path; when one runs, it receives a new track of the given length, strings
 * instrument calls together and turns the result into a clip with the given peak. In these calls
 * the first number is the start in seconds; for Marimba, Bells and Tinkle the second is the gap
 * between notes and the rest are scale steps. Longer patterns have their own methods: Sweeping,
 * Chest and Rattling.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Audio;
using Thistledown.Game.Services.Audio;
using static Thistledown.Game.Services.Audio.SoundIds;

namespace Thistledown.Assets.Sounds;

/// <summary>Every effect. The more often one is heard, the shorter and softer it is.</summary>
internal static class Effects
{
    /// <summary>
    /// Three peaks rank the effects by weight: interface sounds are soft, pick-ups and small
    /// rewards clear, celebrations festive.
    /// </summary>
    private const float Soft = -14f;
    private const float Clear = -9f;
    private const float Festive = -5f;

    /// <summary>A chest falls for this long before it lands on its stage.</summary>
    private const float ChestLanding = 0.32f;

    public static void AddTo(AssetCatalog catalog)
    {
        void Add(string id, float seconds, float peak, Func<Track, Track> play) =>
            catalog.Add(AudioController.GetSoundPath(id), () => play(new Track(seconds)).ToClip(peak));

        // Opening and closing mirror each other: here the rustle and the notes rise, below they
        // fall.
        Add(OpenWindowId, 0.5f, Soft, track => track.Rustle(0f, 0.16f, 900f, 2600f, 0.2f).Marimba(0.02f, 0.06f, 0, 3));
        Add(CloseWindowId, 0.45f, Soft, track => track.Rustle(0f, 0.14f, 2200f, 800f, 0.2f).Marimba(0.01f, 0.06f, 1, -2));
        Add(PlayerTabOpenedId, 0.35f, Soft, track => track.Knock(0f, 620f, 0.6f).Marimba(0.01f, 0f, 2));
        Add(InnerTabOpenedId, 0.18f, Soft, track => track.Knock(0f, 880f).Knock(0.045f, 1175f, 0.5f));

        Add(ItemPickedUpId, 0.5f, Clear, track => track
            .Rustle(0f, 0.1f, 2500f, 3500f, 0.2f).Pop(0f, 320f, 880f).Marimba(0.07f, 0f, 5));
        Add(ItemPutDownId, 0.5f, Clear, track => track
            .Pop(0f, 520f, 200f).Knock(0.06f, 196f).Rustle(0.05f, 0.2f, 2800f, 1600f, 0.2f));
        Add(PlaceObjectId, 0.7f, Clear, track => track.Knock(0f, 147f, 1.5f).Knock(0.1f, 220f).Marimba(0.18f, 0f, 0, 2));
        Add(OpenDoorId, 0.65f, Soft, track => track.Knock(0f, 700f, 0.4f).Creak(0.06f, 0.5f, 230f, 390f));
        // The thud comes at 0.3, just as the creak ends, and the latch clicks 0.06 later.
        Add(CloseDoorId, 0.6f, Soft, track => track.Creak(0f, 0.3f, 360f, 240f).Knock(0.3f, 131f).Knock(0.36f, 660f, 0.3f));
        Add(CollectTrashId, 4f, Soft, Sweeping);

        Add(AddCoinsId, 0.9f, Clear, track => track.Tinkle(0f, 0.065f, 8, 10, 9, 11, 10, 12, 10, 13));
        Add(AddDustId, 1.2f, Clear, track => track
            .Rustle(0f, 0.8f, 3000f, 6000f, 0.12f).Tinkle(0f, 0.05f, 5, 6, 7, 8, 9, 10, 11, 12).Echo(0.09f, 0.4f));
        Add(AddGemsId, 1.4f, Clear, track => track.Bells(0f, 0.08f, 7, 10, 8, 12).Echo(0.11f, 0.25f));
        Add(NewOrderCompletedId, 1.3f, Clear, track => track.Bells(0f, 0.14f, 3, 5).Echo(0.1f, 0.2f));
        Add(TrashRewardFoundId, 1.3f, Clear, track => track.Pop(0f, 300f, 700f).Marimba(0.08f, 0.09f, 2, 4).Bells(0.26f, 0f, 7));
        Add(ProgressRewardReceivedId, 1.5f, Clear, track => track.Marimba(0f, 0.07f, 0, 1, 2, 3).Bells(0.3f, 0f, 5, 8));

        // Staged in layers: a thud, three marimba notes from 0.12 to 0.32, a bell chord at 0.44,
        // then sparkles from 0.5. Moving one means moving those after it.
        Add(OrderCompletedId, 1.9f, Festive, track => track
            .Knock(0f, 165f, 1.4f).Marimba(0.12f, 0.1f, 0, 2, 3).Bells(0.44f, 0f, 5, 7)
            .Tinkle(0.5f, 0.07f, 10, 12, 11, 13).Echo(0.08f, 0.2f));
        Add(QuestCompletedId, 1.9f, Festive, track => track
            .Marimba(0f, 0.12f, 3, 3, 4).Bells(0.42f, 0f, 0, 3, 5).Echo(0.08f, 0.2f));
        Add(OpenGiftId, 1.7f, Festive, track => track
            .Rustle(0f, 0.25f, 1800f, 4200f, 0.5f).Pop(0.22f, 260f, 780f)
            .Bells(0.3f, 0.09f, 4, 5, 7).Tinkle(0.55f, 0.06f, 10, 12, 14));
        // The run of six notes ends at 0.45; the low chord and the bells then land together at
        // 0.6. Step -5 is a full octave below step 0.
        Add(LevelUpId, 2.6f, Festive, track => track
            .Marimba(0f, 0.09f, 0, 2, 3, 5, 3, 5).Marimba(0.6f, 0f, -5, 0).Bells(0.6f, 0.02f, 5, 7, 8, 10)
            .Tinkle(0.8f, 0.07f, 10, 11, 12, 13, 15).Echo(0.1f, 0.25f));

        Add(OpenCommonChestId, 1.8f, Festive, track => Chest(track, 0, 2, 3));
        Add(OpenRareChestId, 2f, Festive, track => Chest(track, 0, 2, 3, 5));
        // These sparkles are added after Chest has already called Echo. They are timed from the
        // landing, so they follow if ChestLanding changes.
        Add(OpenEpicChestId, 2.3f, Festive, track => Chest(track, -1, 2, 4, 5, 7)
            .Tinkle(ChestLanding + 0.4f, 0.06f, 9, 10, 12, 14));
        Add(OpenLegendaryChestId, 2.8f, Festive, track => Chest(track, 0, 2, 3, 5, 7, 8, 10)
            .Marimba(ChestLanding, 0f, -5, -2).Tinkle(ChestLanding + 0.7f, 0.06f, 15, 13, 12, 14, 11, 13, 15));
        Add(ChestRattleId, 0.75f, Clear, Rattling);
        // Unlike the chests above, this starts with the burst itself, with no fall before it.
        Add(ChestBurstId, 2.2f, Festive, track => track
            .Pop(0f, 200f, 620f).Rustle(0f, 0.5f, 1200f, 5000f, 0.25f).Marimba(0.04f, 0.05f, 0, 3, 5, 7)
            .Bells(0.26f, 0.015f, 0, 5, 7, 10).Tinkle(0.34f, 0.06f, 15, 13, 12, 14, 11, 13, 15).Echo(0.09f, 0.2f));
    }

    private static Track Sweeping(Track track)
    {
        // One stroke each half second, forth and then back. The loop stops half a second early, so
        // that a stroke fits whole: a 4-second track gets seven, the last ending at 3.48.
        for (var at = 0f; at < track.Seconds - 0.5f; at += 0.5f)
            track.Rustle(at, 0.27f, 1500f, 3600f, 1f).Rustle(at + 0.26f, 0.22f, 3000f, 1700f, 0.6f);
        return track;
    }

    /// <summary>
    /// The fall's rustle lasts exactly until the thud, where the fanfare starts. The bells repeat
    /// its last three notes nearly as a chord, one gap after its end: for 0, 2, 3 the notes fall at
    /// 0.32, 0.39 and 0.46, and the bells at 0.53. A fanfare of fewer than three steps would throw.
    /// </summary>
    private static Track Chest(Track track, params int[] fanfare) => track
        .Rustle(0f, ChestLanding, 3600f, 900f, 0.25f).Knock(ChestLanding, 130f, 1.5f).Marimba(ChestLanding, 0.07f, fanfare)
        .Bells(ChestLanding + 0.07f * fanfare.Length, 0.015f, fanfare[^3..]).Echo(0.09f, 0.2f);

    private static Track Rattling(Track track)
    {
        const int knocks = 7;
        // Odd knocks are raised by 30, so the pitch jolts while it climbs: 170, 220, 210, 260,
        // 250, 300, 290. The level grows from 0.4 to 0.76.
        for (var i = 0; i < knocks; i++)
            track.Knock(0.075f * i, 170f + 20f * i + 30f * (i % 2), 0.4f + 0.06f * i);
        return track;
    }
}
