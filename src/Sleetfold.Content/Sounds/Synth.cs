namespace Sleetfold.Content.Sounds;

/// <summary>Small building blocks for sounds made in code: oscillators, noise, envelopes and a filter.</summary>
internal static class Synth
{
    public const int SampleRate = 22050;

    public static float[] Buffer(float seconds) => new float[SampleCount(seconds)];

    public static int SampleCount(float seconds) => (int)(seconds * SampleRate);

    public static float Sine(double phase) => (float)Math.Sin(phase * 2.0 * Math.PI);

    public static float Triangle(double phase)
    {
        double p = phase - Math.Floor(phase);
        return (float)(p < 0.5 ? 4.0 * p - 1.0 : 3.0 - 4.0 * p);
    }

    public static float Square(double phase, double duty = 0.5) => phase - Math.Floor(phase) < duty ? 1f : -1f;

    public static float Saw(double phase) => (float)(2.0 * (phase - Math.Floor(phase)) - 1.0);

    /// <summary>Attack-decay envelope: rises linearly over <paramref name="attack"/>, then falls exponentially.</summary>
    public static float Envelope(float t, float attack, float decay) =>
        t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>Adds a tone with a pitch glide and an envelope into a buffer.</summary>
    public static void AddTone(float[] buf, float start, float length, float freqFrom, float freqTo,
        Func<double, float> wave, float gain, float attack, float decay)
    {
        int s0 = (int)(start * SampleRate);
        int n = Math.Min((int)(length * SampleRate), buf.Length - s0);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)SampleRate;
            float f = freqFrom + (freqTo - freqFrom) * (t / length);
            phase += f / SampleRate;
            buf[s0 + i] += wave(phase) * gain * Envelope(t, attack, decay);
        }
    }

    /// <summary>Adds band-limited noise (a one-pole low-pass over white noise) with an envelope.</summary>
    public static void AddNoise(float[] buf, Random rng, float start, float length, float cutoffHz,
        float gain, float attack, float decay)
    {
        int s0 = (int)(start * SampleRate);
        int n = Math.Min((int)(length * SampleRate), buf.Length - s0);
        float a = OnePoleCoefficient(cutoffHz);
        float y = 0f;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)SampleRate;
            float x = (float)(rng.NextDouble() * 2.0 - 1.0);
            y += a * (x - y);
            buf[s0 + i] += y * gain * Envelope(t, attack, decay);
        }
    }

    public static float OnePoleCoefficient(float cutoffHz) =>
        1f - MathF.Exp(-2f * MathF.PI * cutoffHz / SampleRate);

    /// <summary>Scales the buffer so its loudest sample is at <paramref name="peak"/>.</summary>
    public static float[] Normalize(float[] buf, float peak = 0.9f)
    {
        float max = 0f;
        foreach (float v in buf) max = MathF.Max(max, MathF.Abs(v));
        if (max < 1e-6f) return buf;
        float k = peak / max;
        for (int i = 0; i < buf.Length; i++) buf[i] *= k;
        return buf;
    }

    /// <summary>Fades the first and last few milliseconds so a clip starts and ends without a click.</summary>
    public static float[] Declick(float[] buf, float seconds = 0.004f)
    {
        int n = Math.Min((int)(seconds * SampleRate), buf.Length / 2);
        for (int i = 0; i < n; i++)
        {
            float k = i / (float)n;
            buf[i] *= k;
            buf[^(i + 1)] *= k;
        }
        return buf;
    }
}
