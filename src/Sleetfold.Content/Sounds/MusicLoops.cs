namespace Sleetfold.Content.Sounds;

/// <summary>
/// Looping background music written as note patterns and rendered once, when first played aloud. Every note ends
/// inside the loop, so the clip repeats without a seam.
/// </summary>
internal static class MusicLoops
{
    // Semitones above A2 (110 Hz) of each chord's root, with minor or major third.
    private static readonly (int Root, bool Minor)[] MenuChords = [(0, true), (8, false), (3, false), (10, false)];
    private static readonly (int Root, bool Minor)[] GameChords = [(0, true), (5, true), (8, false), (10, false)];

    private const int MenuBpm = 90, GameBpm = 124, BeatsPerChord = 4;

    /// <summary>The menu's calm loop: pads and a slow arpeggio, 90 beats per minute, 16 beats.</summary>
    public static float[] Menu() => Render(MenuChords, MenuBpm, arpeggioNotesPerBeat: 2, drive: 0.15f, drums: false);

    /// <summary>The games' driving loop: bass on every beat, faster arpeggio, a light beat, 124 beats per minute.</summary>
    public static float[] Game() => Render(GameChords, GameBpm, arpeggioNotesPerBeat: 4, drive: 0.35f, drums: true);

    /// <summary>How many samples <see cref="Menu"/> renders, known without rendering it.</summary>
    public static int MenuSamples => Synth.SampleCount(Seconds(MenuChords, MenuBpm));

    /// <summary>How many samples <see cref="Game"/> renders.</summary>
    public static int GameSamples => Synth.SampleCount(Seconds(GameChords, GameBpm));

    private static float Seconds((int Root, bool Minor)[] chords, int bpm) => chords.Length * BeatsPerChord * (60f / bpm);

    private static float[] Render((int Root, bool Minor)[] chords, int bpm, int arpeggioNotesPerBeat, float drive, bool drums)
    {
        const int beatsPerChord = BeatsPerChord;
        float beat = 60f / bpm;
        float[] buf = Synth.Buffer(Seconds(chords, bpm));
        var rng = new Random(5);

        for (int c = 0; c < chords.Length; c++)
        {
            var (root, minor) = chords[c];
            float t0 = c * beatsPerChord * beat;
            int[] triad = [root, root + (minor ? 3 : 4), root + 7];

            // Pad: the triad an octave up, soft, held for the whole chord.
            foreach (int n in triad)
                Synth.AddTone(buf, t0, beatsPerChord * beat * 0.98f, Hz(n + 12), Hz(n + 12),
                    p => 0.7f * Synth.Triangle(p) + 0.3f * Synth.Sine(p * 2), 0.09f, 0.25f, 3f);

            // Bass on each beat.
            for (int b = 0; b < beatsPerChord; b++)
                Synth.AddTone(buf, t0 + b * beat, beat * 0.9f, Hz(root - 12), Hz(root - 12),
                    p => Synth.Square(p, 0.5) * drive + Synth.Sine(p) * (1f - drive), 0.22f, 0.005f, beat * 0.45f);

            // Arpeggio up and down the triad two octaves up.
            int steps = beatsPerChord * arpeggioNotesPerBeat;
            float step = beat / arpeggioNotesPerBeat;
            int[] pattern = [0, 1, 2, 1];
            for (int s = 0; s < steps; s++)
            {
                int n = triad[pattern[s % pattern.Length]] + 24;
                Synth.AddTone(buf, t0 + s * step, step * 0.95f, Hz(n), Hz(n),
                    p => Synth.Square(p, 0.25) * 0.5f + Synth.Triangle(p) * 0.5f, 0.07f, 0.003f, step * 0.5f);
            }

            if (!drums) continue;
            for (int b = 0; b < beatsPerChord; b++)
            {
                float tb = t0 + b * beat;
                Synth.AddTone(buf, tb, 0.18f, 120f, 45f, Synth.Sine, 0.5f, 0.001f, 0.07f);
                Synth.AddNoise(buf, rng, tb + beat * 0.5f, 0.06f, 8000f, 0.12f, 0.001f, 0.015f);
                if (b % 2 == 1) Synth.AddNoise(buf, rng, tb, 0.15f, 3500f, 0.25f, 0.001f, 0.05f);
            }
        }
        return Synth.Declick(Synth.Normalize(buf, 0.8f), 0.002f);
    }

    private static float Hz(int semitonesAboveA2) => 110f * MathF.Pow(2f, semitonesAboveA2 / 12f);
}
