/*
 * Maps the name of each sound effect to a recipe that renders it. All joins six dictionaries and
 * hands out functions, so a recording is made only when its function is called. A recipe starts
 * with Track.Effect, lays notes, noises and glides on that track at offsets in seconds, and ends
 * with Finish, which takes the room and one of the four loudness levels. The gains inside a chain
 * balance its parts against each other. CardTap and Answer hold the recipes that several names
 * share.
 */
using static Tikklo.Content.Instrument;

namespace Tikklo.Content;

/// <summary>The recipes of the effects, all on the pentatonic scale of C so that they may sound together and over the music.</summary>
internal static class SoundEffects
{
    // Loudness in decibels. What comes in flurries is quietest, because its copies add up.
    private const double Flurry = -23;
    /// <summary>
    /// 3 dB above Flurry is about 1.4 times its amplitude. Score finishes the music at -25, so a
    /// sound at this level stands 5 dB clear of it.
    /// </summary>
    private const double Touch = -20;
    /// <summary>
    /// Card taps use this level too, 2 dB above the cancels. A change here moves the taps, the
    /// found words and most of the rewards together.
    /// </summary>
    private const double Event = -18;
    /// <summary>
    /// 9 dB over the music's -25 is about 2.8 times its amplitude. The three recipes that take this
    /// level are also the only ones in Room.Hall.
    /// </summary>
    private const double Fanfare = -16;

    /// <summary>
    /// Names must differ across all the groups: a repeat within one dictionary would replace the
    /// earlier recipe, while a repeat in two groups would come out of here as two pairs. Each read
    /// builds the dictionaries afresh but renders nothing.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, Func<Recording>>> All =>
        [.. Cards, .. Words, .. Helps, .. Windows, .. Rewards, .. Levels];

    /// <summary>
    /// Direction carries the meaning: the taps rise and au_block_remove ends on C6, while both
    /// cancels fall. The automatic cancel lies lower, C4 A3, with its notes 0.12 s apart against
    /// 0.05 s, so that it can be told from the other.
    /// </summary>
    private static Dictionary<string, Func<Recording>> Cards => new()
    {
        // The taps climb towards the C on which a found word lands.
        ["au_block_click_1"] = () => CardTap("D5"),
        ["au_block_click_2"] = () => CardTap("E5"),
        ["au_block_click_3"] = () => CardTap("G5"),
        ["au_block_click_4"] = () => CardTap("A5"),
        ["au_block_cancel"] = () => Track.Effect()
            .Play(Marimba, "C5 G4", apart: 0.05, swell: 0.8)
            .Add(Noise.Swish(0.09, 1800, 700), gain: 0.15)
            .Finish(Room.Close, Touch),
        ["au_block_auto_cancel"] = () => Track.Effect()
            .Play(WoodBlock, "C4 A3", apart: 0.12, swell: 0.9)
            .Play(Marimba, "C4 A3", gain: 0.25, apart: 0.12)
            .Finish(Room.Close, Touch),
        ["au_block_drop_little"] = () => Track.Effect()
            .Play(WoodBlock, "G4")
            .Play(WoodBlock, "D5", at: 0.035, gain: 0.2)
            .Add(Noise.Tick(0.03, 1400), gain: 0.35)
            .Finish(Room.Close, Flurry),
        ["au_block_flip_little"] = () => Track.Effect()
            .Add(Noise.Swish(0.1, 800, 2600, peakAt: 0.6), gain: 0.5)
            .Play(WoodBlock, "E5", at: 0.075, gain: 0.7)
            .Finish(Room.Close, Flurry),
        ["au_block_remove"] = () => Track.Effect()
            .Add(Noise.Swish(0.28, 700, 3200), gain: 0.12)
            .Play(Marimba, "G5 C6", apart: 0.06, swell: 1.25, gain: 0.7)
            .Play(Harp, "C4 G4 E5", at: 0.045, gain: 0.3, apart: 0.015)
            .Play(Celesta, "C6 E6", at: 0.06, gain: 0.3, apart: 0.09, swell: 0.7)
            .Finish(Room.Parlour, Event),
    };

    /// <summary>
    /// Start times depend on the notes before them. In au_bonus_reward the kalimba's six notes are
    /// 0.075 s apart, so the last falls at 5 × 0.075 = 0.375 s, just where the harp chord starts,
    /// and the coins follow one step later at 0.45 s. If the spacing or the number of notes
    /// changes, both offsets must move.
    /// </summary>
    private static Dictionary<string, Func<Recording>> Words => new()
    {
        ["au_answer_12"] = () => Answer("E5 G5 C6", "C4 G4"),
        ["au_answer_3"] = () => Answer("E5 G5 A5 C6 E6", "C4 G4 E5"),
        ["au_answer_4"] = () => Answer("E5 G5 A5 C6 E6 G6 C7", "C3 G3 E4 C5"),
        ["au_bonus_find"] = () => Track.Effect()
            .Add(Tone.Bubble("A4", "A5", 0.1), gain: 0.6)
            .Play(Kalimba, "A5 E6", at: 0.02, apart: 0.07)
            .Finish(Room.Parlour, Touch),
        ["au_bonus_reward"] = () => Track.Effect()
            .Play(Kalimba, "A4 C5 E5 A5 G5 C6", apart: 0.075)
            .Play(Harp, "C4 G4 E5", at: 0.375, gain: 0.5, apart: 0.012)
            .Play(Coin, "G6 C7 A6 E7", at: 0.45, gain: 0.3, apart: 0.08, swell: 0.8)
            .Finish(Room.Parlour, Event),
    };

    /// <summary>
    /// An accent follows its run: the hint's three harp notes, 0.035 s apart, end at 0.07 s, and
    /// chime and celesta enter at 0.11 s, about one step on. Freezing sweeps its noise from 2200 up
    /// to 6500, shattering from 6000 down to 2500. The shatter's two icicle strands are spaced
    /// 0.031 s and 0.083 s, so they drift out of step and sound scattered, not like a tune.
    /// </summary>
    private static Dictionary<string, Func<Recording>> Helps => new()
    {
        ["au_booster_hint_show"] = () => Track.Effect()
            .Play(Harp, "G5 A5 C6", gain: 0.4, apart: 0.035)
            .Play(Chime, "G6", at: 0.11)
            .Play(Celesta, "C6", at: 0.11, gain: 0.5)
            .Finish(Room.Parlour, Event),
        ["au_booster_magnifier_show"] = () => Track.Effect()
            .Add(Noise.Swish(0.35, 900, 4000, peakAt: 0.6), gain: 0.1)
            .Play(Celesta, "D5 A5 D6 E6", gain: 0.6, apart: 0.07, swell: 1.12)
            .Play(Chime, "A6", at: 0.3, gain: 0.35)
            .Finish(Room.Parlour, Event),
        ["au_booster_remind"] = () => Track.Effect()
            .Play(Kalimba, "G5 E5 G5", apart: 0.15, swell: 0.85)
            .Finish(Room.Parlour, Touch),
        ["au_ice_freeze"] = () => Track.Effect()
            .Add(Noise.Swish(0.55, 2200, 6500, peakAt: 0.55), gain: 0.2)
            .Play(Icicle, "A6 E6 D7 G6 E7 A6 G7 D7 A7", gain: 0.3, apart: 0.047, swell: 1.04)
            .Play(Celesta, "A5 E6", at: 0.1, gain: 0.2, apart: 0.2)
            .Finish(Room.Parlour, Flurry),
        ["au_ice_freeze_explode"] = () => Track.Effect()
            .Add(Noise.Tick(0.05, 2800))
            .Add(Noise.Swish(0.35, 6000, 2500, peakAt: 0.04), gain: 0.35)
            .Play(WoodBlock, "A4", gain: 0.7)
            .Play(Icicle, "E7 A6 G7 D7 C7 A7 G6", at: 0.005, gain: 0.55, apart: 0.031, swell: 0.85)
            .Play(Icicle, "E6 D7 A6 G7 C7", at: 0.05, gain: 0.4, apart: 0.083, swell: 0.7)
            .Finish(Room.Parlour, Touch),
    };

    /// <summary>
    /// Opening and closing are opposites, and should stay so when either is changed. The opening
    /// noise goes from 500 up to 1900 and its bubble from C4 to C5; the closing noise goes from
    /// 1700 down to 450 and its bubble from E5 to G4. Closing also finishes 3 dB lower.
    /// </summary>
    private static Dictionary<string, Func<Recording>> Windows => new()
    {
        ["au_common_btn_click"] = () => Track.Effect()
            .Add(Tone.Bubble("C5", "G5", 0.08))
            .Play(WoodBlock, "G5", gain: 0.6)
            .Finish(Room.Close, Touch),
        ["au_common_ui_pop_open"] = () => Track.Effect()
            .Add(Noise.Swish(0.18, 500, 1900), gain: 0.18)
            .Add(Tone.Bubble("C4", "C5", 0.14), gain: 0.7)
            .Play(Marimba, "C5 G5", at: 0.04, gain: 0.6, apart: 0.06)
            .Finish(Room.Close, Touch),
        ["au_common_ui_pop_close"] = () => Track.Effect()
            .Add(Noise.Swish(0.16, 1700, 450, peakAt: 0.25), gain: 0.18)
            .Add(Tone.Bubble("E5", "G4", 0.13), gain: 0.7)
            .Play(Marimba, "C4", at: 0.07, gain: 0.4)
            .Finish(Room.Close, Flurry),
        ["au_home_btn_appear"] = () => Track.Effect()
            .Add(Tone.Bubble("G3", "G4", 0.2))
            .Play(Harp, "C5 E5 G5", at: 0.06, gain: 0.5, apart: 0.06)
            .Finish(Room.Parlour, Touch),
        ["au_common_progress"] = () => Track.Effect()
            .Play(Marimba, "G4 A4 C5 D5 E5 G5 A5", apart: 0.05, swell: 1.08)
            .Finish(Room.Close, Touch),
    };

    /// <summary>
    /// In au_common_coin_drop two strands of coins, 0.071 s and 0.113 s apart, keep the shower from
    /// settling into a rhythm. In au_daily_reward_open the celesta reaches C6 at 0.4 + 2 × 0.15 =
    /// 0.7 s, and the harp starts at 0.68 s so that its notes at 0.68, 0.70 and 0.72 s surround it.
    /// </summary>
    private static Dictionary<string, Func<Recording>> Rewards => new()
    {
        ["au_common_coin_fly"] = () => Track.Effect()
            .Play(Coin, "G6 C7", apart: 0.045, swell: 1.2)
            .Finish(Room.Close, Flurry),
        ["au_common_coin_drop"] = () => Track.Effect()
            .Play(Coin, "C7 G6 E7 A6 D7 C7", apart: 0.071, swell: 0.85)
            .Play(Coin, "E6 A6 G6 C7", at: 0.027, gain: 0.6, apart: 0.113, swell: 0.8)
            .Play(WoodBlock, "C5 D5", gain: 0.4, apart: 0.14, swell: 0.6)
            .Finish(Room.Close, Touch),
        ["au_common_box_open"] = () => Track.Effect()
            .Play(WoodBlock, "G4 A4 G4 C5", gain: 0.7, apart: 0.07)
            .Add(Tone.Bubble("C4", "C5", 0.16), at: 0.3)
            .Add(Noise.Swish(0.5, 900, 4500, peakAt: 0.3), at: 0.28, gain: 0.1)
            .Play(Harp, "C5 E5 G5 A5 C6 E6", at: 0.33, gain: 0.5, apart: 0.04)
            .Play(Chime, "G6 C7", at: 0.58, gain: 0.35, apart: 0.1)
            .Finish(Room.Parlour, Event),
        ["au_common_theme_open"] = () => Track.Effect()
            .Play(Harp, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5", gain: 0.4, apart: 0.045, swell: 1.04)
            .Hold("C4 G4 D5 E5", at: 0.2, gain: 0.16)
            .Play(Celesta, "C6 G6 E6", at: 0.48, gain: 0.7, apart: 0.17, swell: 0.8)
            .Finish(Room.Hall, Fanfare),
        ["au_common_collect_show"] = () => Track.Effect()
            .Play(Celesta, "G5 C6 E6 G6", apart: 0.07, swell: 0.92)
            .Play(Harp, "C4 G4 E5", gain: 0.55, apart: 0.02)
            .Finish(Room.Parlour, Event),
        ["au_common_collect_close"] = () => Track.Effect()
            .Add(Noise.Swish(0.22, 2800, 800), gain: 0.12)
            .Play(Kalimba, "E6 G5 C6", apart: 0.065)
            .Play(Marimba, "C5", at: 0.13, gain: 0.7)
            .Finish(Room.Parlour, Event),
        ["au_daily_reward_open"] = () => Track.Effect()
            .Play(Kalimba, "G4 C5 E5 G5", apart: 0.1)
            .Play(Celesta, "A5 G5 C6", at: 0.4, gain: 0.8, apart: 0.15)
            .Play(Harp, "C4 G4 E5", at: 0.68, gain: 0.5, apart: 0.02)
            .Finish(Room.Parlour, Event),
    };

    /// <summary>
    /// Here au_level_pass runs in three stages: marimba notes at 0, 0.1 and 0.2 s, four more from
    /// 0.3 to 0.75 s, and a closing chord around 0.95 s, which the harp begins to roll at 0.93 s.
    /// In au_level_pass_1 the fifth marimba note falls at 4 × 0.08 = 0.32 s, together with the
    /// first chime, and both are C6. Stretching an early run means moving every later start.
    /// </summary>
    private static Dictionary<string, Func<Recording>> Levels => new()
    {
        ["au_level_start"] = () => Track.Effect()
            .Add(Noise.Swish(0.5, 500, 2400, peakAt: 0.6), gain: 0.06)
            .Play(Harp, "C4 G4 C5 D5 E5", gain: 0.6, apart: 0.07)
            .Play(Celesta, "G5 D6", at: 0.36, gain: 0.6, apart: 0.12, swell: 0.7)
            .Finish(Room.Parlour, Event),
        ["au_level_pass"] = () => Track.Effect()
            .Play(Marimba, "G4 C5 E5", gain: 0.8, apart: 0.1)
            .Play(Marimba, "G5 E5 A5 G5", at: 0.3, apart: 0.15)
            .Play(Harp, "G3 D4 G4", at: 0.3, gain: 0.35, apart: 0.015)
            .Play(Marimba, "E5 G5 C6", at: 0.95, gain: 0.6, apart: 0.008)
            .Play(Harp, "C3 G3 E4 C5", at: 0.93, gain: 0.45, apart: 0.018)
            .Hold("C4 G4 E5", at: 0.85, gain: 0.14)
            .Play(Celesta, "C6 E6 G6 C7", at: 0.95, gain: 0.5, apart: 0.1, swell: 0.75)
            .Finish(Room.Hall, Fanfare),
        ["au_level_pass_1"] = () => Track.Effect()
            .Play(Marimba, "C5 E5 G5 A5 C6", apart: 0.08)
            .Play(Harp, "C4 G4 E5", at: 0.3, gain: 0.5, apart: 0.015)
            .Play(Chime, "C6 G6 C7", at: 0.32, gain: 0.45, apart: 0.1, swell: 0.7)
            .Finish(Room.Hall, Fanfare),
        ["au_level_pass_btn"] = () => Track.Effect()
            .Add(Tone.Bubble("G4", "E5", 0.13))
            .Play(Celesta, "G5 C6", at: 0.05, gain: 0.6, apart: 0.08)
            .Add(Noise.Swish(0.4, 2000, 6000), at: 0.08, gain: 0.05)
            .Finish(Room.Parlour, Touch),
        ["au_sunflower_pass_add"] = () => Track.Effect()
            .Play(Kalimba, "C5 E5 D5 G5 E5 A5 G5 C6 D6", gain: 0.6, apart: 0.055, swell: 1.03)
            .Play(Chime, "E6", at: 0.5, gain: 0.7)
            .Finish(Room.Parlour, Event),
    };

    /// <summary>
    /// The same faint G4 on the wood block lies under every tap, so the taps differ only in the
    /// marimba's pitch and are heard as steps of one scale.
    /// </summary>
    private static Recording CardTap(string note) => Track.Effect()
        .Play(Marimba, note)
        .Play(WoodBlock, "G4", gain: 0.22)
        .Finish(Room.Close, Event);

    /// <summary>
    /// Marimba and celesta play the run in unison, and the harp chord enters at 0.09 s, just before
    /// the third note at 0.11 s. The length of the run sets the length of the sound: three notes
    /// start within 0.11 s, the seven of au_answer_4 within 6 × 0.055 = 0.33 s.
    /// </summary>
    private static Recording Answer(string run, string chord) => Track.Effect()
        .Play(Marimba, run, gain: 0.6, apart: 0.055)
        .Play(Celesta, run, gain: 0.35, apart: 0.055, swell: 1.06)
        .Play(Harp, chord, at: 0.09, gain: 0.4, apart: 0.02)
        .Finish(Room.Parlour, Event);
}
