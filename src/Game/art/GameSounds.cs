using Pralix.App;
using Pralix.Engine;

namespace Pralix.Art;

/// <summary>
/// The game's numbered sounds, synthesised once and then kept (they never change): bat cracks, glove pops,
/// throws and slides, crowd noise, button blips, reward jingles and the five short music pieces. The start of the
/// game makes them all on a worker thread (<see cref="PrepareAll"/>), so no first play waits for its synthesis.
/// </summary>
public static class GameSounds
{
    // Note frequencies (Hz) of the jingles and music.
    private const float C4 = 261.63f, D4 = 293.66f, E4 = 329.63f, F4 = 349.23f, G4 = 392f, A4 = 440f, B4 = 493.88f;
    private const float C5 = 523.25f, E5 = 659.25f, G5 = 783.99f, C3 = 130.81f, F3 = 174.61f, G3 = 196f, A3 = 220f;

    private static readonly SoundBank Clips = NewBank();

    /// <summary>The number of sounds.</summary>
    public static int Count => Clips.Count;

    /// <summary>The clip of <paramref name="id"/>, made now if the worker has not made it yet.</summary>
    public static AudioClip Get(SoundIds id) => Clips.Get(id);

    /// <summary>Whether <paramref name="id"/> is music, which loops while its scene plays it.</summary>
    public static bool IsMusic(SoundIds id) => id == SoundIds.BgmMenu;

    /// <summary>Starts making every sound on a worker thread, the menu music first (the first one played); once.</summary>
    public static Task PrepareAll() => Clips.Prepare(SoundIds.BgmMenu);

    /// <summary>A bank of its own with the game's recipes, nothing made yet.</summary>
    internal static SoundBank NewBank() => new(Make);

    private static AudioClip Make(SoundIds id)
    {
        string name = id.ToString();
        return id switch
        {
            SoundIds.BatterSwingStrong => Whoosh(0.35f, 900f, 1f).ToClip(name),
            SoundIds.BatterSwingWeak => Whoosh(0.28f, 700f, 0.7f).ToClip(name, 0.6f),
            SoundIds.PitcherStrong => Whoosh(0.3f, 1100f, 1f).ToClip(name, 0.7f),
            SoundIds.PitcherWeak => Whoosh(0.25f, 800f, 0.7f).ToClip(name, 0.5f),
            SoundIds.FielderThrowWeak => Whoosh(0.22f, 900f, 0.6f).ToClip(name, 0.5f),
            SoundIds.Batting => Crack(0.3f, 1f, 1).ToClip(name),
            SoundIds.BattingBigHit => Crack(0.45f, 1.4f, 2).ToClip(name, 0.95f),
            SoundIds.BattingBunt => new SoundSynth(0.15f, 3).Tone(0f, 0.15f, 320f, 260f, 1f, decay: 0.03f).Noise(0f, 0.02f, 0.5f, 3000f).ToClip(name, 0.6f),
            SoundIds.BattingTip => new SoundSynth(0.12f, 4).Tone(0f, 0.12f, 2600f, 2400f, 0.6f, decay: 0.02f).Noise(0f, 0.01f, 0.6f, 6000f).ToClip(name, 0.5f),
            SoundIds.CatcherMitt => Pop(0.22f, 1f, 5).ToClip(name, 0.8f),
            SoundIds.CatcherMitt3 => Pop(0.3f, 1.3f, 6).ToClip(name, 0.95f),
            SoundIds.FielderCatchStrong => Pop(0.2f, 0.9f, 7).ToClip(name, 0.7f),
            SoundIds.FielderCatchWeak => Pop(0.16f, 0.7f, 8).ToClip(name, 0.5f),
            SoundIds.BallLand => new SoundSynth(0.18f, 9).Tone(0f, 0.18f, 110f, 70f, 1f, decay: 0.05f).Noise(0f, 0.05f, 0.4f, 900f, decay: 0.02f).ToClip(name, 0.6f),
            SoundIds.FielderSliding => new SoundSynth(0.6f, 10).Noise(0f, 0.6f, 1f, 1400f, 0.05f, 0.25f).ToClip(name, 0.6f),
            SoundIds.CrowdNormal => Crowd(4f, 0.5f, 0f, 11).ToClip(name, 0.35f),
            SoundIds.CrowdHit => Crowd(2f, 1f, 0.6f, 12).ToClip(name, 0.7f),
            SoundIds.CrowdBatting2 => Crowd(2.5f, 1f, 0.5f, 13).ToClip(name, 0.6f),
            SoundIds.CrowdBigHit2 => Crowd(3.5f, 1.4f, 0.4f, 14).ToClip(name, 0.85f),
            SoundIds.Hit => Crowd(1.8f, 1f, 0.7f, 15).ToClip(name, 0.65f),
            SoundIds.CrowdBoo2 => Boo(2.5f, 16).ToClip(name, 0.6f),
            SoundIds.CrowdBooShort => Boo(1.2f, 17).ToClip(name, 0.55f),
            SoundIds.HomeRun => Crowd(4f, 1.5f, 0.3f, 18).Chord(0.1f, 1.2f, 0.8f, SoundWave.Triangle, C4, E4, G4, C5).Chord(1.3f, 1.6f, 0.8f, SoundWave.Triangle, F4, A4, C5).ToClip(name, 0.9f),
            SoundIds.ButtonClick => new SoundSynth(0.06f).Tone(0f, 0.06f, 1400f, 1200f, 1f, SoundWave.Triangle, 0.002f, 0.015f).ToClip(name, 0.5f),
            SoundIds.ButtonBack => new SoundSynth(0.09f).Tone(0f, 0.09f, 1100f, 700f, 1f, SoundWave.Triangle, 0.002f, 0.03f).ToClip(name, 0.5f),
            SoundIds.PurchaseSuccess => Arpeggio(0.09f, 0.35f, C5, E5, G5, C5 * 2f).ToClip(name, 0.6f),
            SoundIds.DraftProceed => Ticks(1.5f).ToClip(name, 0.5f),
            SoundIds.GetNewPlayer => Arpeggio(0.12f, 0.6f, G4, C5, E5, G5).Chord(0.5f, 0.9f, 0.6f, SoundWave.Triangle, C5, E5, G5).ToClip(name, 0.7f),
            SoundIds.TeamUpgrade => Arpeggio(0.08f, 0.3f, C4, E4, G4, C5, E5).ToClip(name, 0.6f),
            SoundIds.Ui_LevelUp => Arpeggio(0.1f, 0.5f, C4, E4, G4, C5, E5, G5).Chord(0.65f, 1f, 0.6f, SoundWave.Triangle, C5, E5, G5).ToClip(name, 0.7f),
            SoundIds.BgmMenu => MenuMusic().ToClip(name, 0.45f),
            SoundIds.BgmTransfer => new SoundSynth(2f).Chord(0f, 1f, 0.7f, SoundWave.Triangle, F3, A3, C4).Chord(1f, 1f, 0.7f, SoundWave.Triangle, G3, B4 / 2f, D4).ToClip(name, 0.45f),
            SoundIds.BgmBegin => Charge().ToClip(name, 0.6f),
            SoundIds.BgmWin => Arpeggio(0.15f, 0.5f, C4, E4, G4, C5).Chord(0.7f, 1.8f, 0.8f, SoundWave.Triangle, C4, E4, G4, C5).ToClip(name, 0.6f),
            SoundIds.BgmLose => new SoundSynth(2.6f).Tone(0f, 0.5f, G4, G4, 0.5f, SoundWave.Triangle, 0.02f).Tone(0.5f, 0.5f, F4, F4, 0.5f, SoundWave.Triangle, 0.02f).Tone(1f, 0.5f, D4 * 1.0595f, D4 * 1.0595f, 0.5f, SoundWave.Triangle, 0.02f).Chord(1.5f, 1.1f, 0.7f, SoundWave.Triangle, C4, D4 * 1.0595f, G4).ToClip(name, 0.5f),
            _ => throw new ArgumentOutOfRangeException(nameof(id), id, "no such sound"),
        };
    }

    private static SoundSynth Whoosh(float length, float cutoff, float level) =>
        new SoundSynth(length, 21).Noise(0f, length, level, cutoff, length * 0.45f, length * 0.3f);

    // The crack of wood on the ball: a bright click, two decaying body resonances and a short noise tail.
    private static SoundSynth Crack(float length, float body, uint seed) =>
        new SoundSynth(length, seed)
            .Noise(0f, 0.012f, 1.2f, 8000f, 0.0005f)
            .Tone(0f, length, 1750f, 1650f, 0.7f * body, SoundWave.Sine, 0.0005f, 0.03f)
            .Tone(0f, length, 620f, 560f, 0.6f * body, SoundWave.Sine, 0.0005f, 0.06f)
            .Noise(0.005f, length * 0.6f, 0.25f * body, 2500f, 0.002f, 0.05f);

    // Leather on leather: a low thump that drops in pitch under a soft slap.
    private static SoundSynth Pop(float length, float level, uint seed) =>
        new SoundSynth(length, seed)
            .Tone(0f, length, 160f, 80f, level, SoundWave.Sine, 0.001f, 0.04f)
            .Noise(0f, 0.03f, 0.6f * level, 3500f, 0.0005f, 0.01f);

    private static SoundSynth Crowd(float length, float level, float cheerAt, uint seed)
    {
        var synth = new SoundSynth(length, seed).Noise(0f, length, 0.5f * level, 900f, 0.2f, 0f, 0.7f);
        if (cheerAt > 0f)
        {
            synth.Noise(cheerAt * 0.3f, length * 0.8f, 0.8f * level, 2200f, 0.25f, length * 0.5f, 1.3f);
        }

        return synth;
    }

    private static SoundSynth Boo(float length, uint seed) =>
        new SoundSynth(length, seed)
            .Noise(0f, length, 0.6f, 500f, 0.2f, length * 0.6f)
            .Tone(0f, length, 170f, 140f, 0.4f, SoundWave.Triangle, 0.2f, length * 0.6f)
            .Tone(0f, length, 210f, 180f, 0.3f, SoundWave.Triangle, 0.25f, length * 0.6f);

    private static SoundSynth Arpeggio(float step, float hold, params float[] notes)
    {
        var synth = new SoundSynth(step * notes.Length + hold + 0.6f);
        for (int i = 0; i < notes.Length; i++)
        {
            synth.Tone(i * step, hold, notes[i], notes[i], 0.5f, SoundWave.Triangle, 0.004f, hold * 0.5f);
        }

        return synth;
    }

    private static SoundSynth Ticks(float length)
    {
        var synth = new SoundSynth(length);
        for (float t = 0f, gap = 0.16f; t < length - 0.05f; t += gap, gap = MathF.Max(0.05f, gap * 0.88f))
        {
            synth.Tone(t, 0.04f, 1800f, 1800f, 0.6f, SoundWave.Triangle, 0.001f, 0.01f);
        }

        return synth;
    }

    // The organ's "charge!" call that opens a game.
    private static SoundSynth Charge()
    {
        float[] notes = { G4, C5, E5, G5, E5, G5 };
        float[] lengths = { 0.18f, 0.18f, 0.18f, 0.36f, 0.18f, 0.9f };
        var synth = new SoundSynth(2.4f);
        float t = 0f;
        for (int i = 0; i < notes.Length; i++)
        {
            synth.Tone(t, lengths[i], notes[i], notes[i], 0.5f, SoundWave.Square, 0.01f, lengths[i]);
            synth.Tone(t, lengths[i], notes[i] * 0.5f, notes[i] * 0.5f, 0.3f, SoundWave.Triangle, 0.01f, lengths[i]);
            t += lengths[i];
        }

        return synth;
    }

    // Eight seconds that loop: four bars of I-V-vi-IV with a walking bass and a plucked arpeggio on top.
    private static SoundSynth MenuMusic()
    {
        float[][] chords = { new[] { C4, E4, G4 }, new[] { G3, B4 / 2f, D4 }, new[] { A3, C4, E4 }, new[] { F3, A3, C4 } };
        float[] bass = { C3, G3 / 2f, A3 / 2f, F3 / 2f };
        var synth = new SoundSynth(8f, 31);
        for (int bar = 0; bar < 4; bar++)
        {
            float start = bar * 2f;
            synth.Chord(start, 2f, 0.5f, SoundWave.Triangle, chords[bar]);
            synth.Tone(start, 1f, bass[bar], bass[bar], 0.35f, SoundWave.Sine, 0.01f, 0.6f);
            synth.Tone(start + 1f, 1f, bass[bar], bass[bar], 0.3f, SoundWave.Sine, 0.01f, 0.6f);
            for (int step = 0; step < 8; step++)
            {
                float note = chords[bar][step % 3] * (step >= 4 ? 2f : 1f);
                synth.Tone(start + step * 0.25f, 0.24f, note, note, 0.25f, SoundWave.Triangle, 0.003f, 0.08f);
            }
        }

        return synth;
    }
}
