namespace Sleetfold.Content.Sounds;

/// <summary>The game's short sound effects, each synthesised from a fixed seed so it sounds the same every run.</summary>
internal static class SoundEffects
{
    /// <summary>Stick or post on puck: a hard click with a woody body.</summary>
    public static float[] PuckHit()
    {
        var rng = new Random(11);
        float[] b = Synth.Buffer(0.25f);
        Synth.AddNoise(b, rng, 0f, 0.05f, 6000f, 1f, 0.0005f, 0.008f);
        Synth.AddTone(b, 0f, 0.25f, 820f, 520f, Synth.Sine, 0.6f, 0.001f, 0.04f);
        Synth.AddTone(b, 0f, 0.2f, 1900f, 1500f, Synth.Triangle, 0.2f, 0.001f, 0.02f);
        return Synth.Declick(Synth.Normalize(b));
    }

    /// <summary>A puck flying close by: a short rising whoosh.</summary>
    public static float[] Whoosh(float pitch)
    {
        var rng = new Random(23);
        float[] b = Synth.Buffer(0.35f);
        int n = b.Length;
        float y = 0f;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)n;
            float cutoff = (600f + 2600f * t) * pitch;
            float a = Synth.OnePoleCoefficient(cutoff);
            float x = (float)(rng.NextDouble() * 2.0 - 1.0);
            y += a * (x - y);
            float env = MathF.Sin(MathF.PI * t) * MathF.Sin(MathF.PI * t);
            b[i] = y * env;
        }
        return Synth.Declick(Synth.Normalize(b, 0.8f));
    }

    /// <summary>A UI tap: a soft two-tone blip.</summary>
    public static float[] Click()
    {
        float[] b = Synth.Buffer(0.09f);
        Synth.AddTone(b, 0f, 0.09f, 1400f, 1100f, Synth.Sine, 0.7f, 0.001f, 0.02f);
        Synth.AddTone(b, 0.012f, 0.07f, 2100f, 2000f, Synth.Sine, 0.25f, 0.001f, 0.015f);
        return Synth.Declick(Synth.Normalize(b, 0.6f));
    }

    /// <summary>A coin ticking into the balance.</summary>
    public static float[] Coin()
    {
        float[] b = Synth.Buffer(0.3f);
        Synth.AddTone(b, 0f, 0.08f, 1976f, 1976f, p => Synth.Square(p), 0.25f, 0.001f, 0.05f);
        Synth.AddTone(b, 0.07f, 0.23f, 2637f, 2637f, p => Synth.Square(p), 0.25f, 0.001f, 0.09f);
        return Synth.Declick(Synth.Normalize(b, 0.5f));
    }

    /// <summary>The goal horn: a low brassy chord that swells and holds.</summary>
    public static float[] GoalHorn()
    {
        float[] b = Synth.Buffer(2.2f);
        foreach (float f in new[] { 110f, 138.6f, 164.8f, 220f })
            Synth.AddTone(b, 0f, 2.2f, f, f, p => 0.6f * Synth.Saw(p) + 0.4f * Synth.Square(p, 0.3), 0.3f, 0.15f, 1.6f);
        return Synth.Declick(Synth.Normalize(b, 0.8f), 0.05f);
    }

    /// <summary>A glove landing on a body: a dull thud with a slap on top.</summary>
    public static float[] Punch()
    {
        var rng = new Random(37);
        float[] b = Synth.Buffer(0.3f);
        Synth.AddTone(b, 0f, 0.3f, 140f, 60f, Synth.Sine, 1f, 0.002f, 0.06f);
        Synth.AddNoise(b, rng, 0f, 0.08f, 2500f, 0.7f, 0.001f, 0.015f);
        return Synth.Declick(Synth.Normalize(b));
    }

    /// <summary>A fighter loading a punch: a short low grunt through the teeth, a breath of air over a dropping voice.</summary>
    public static float[] WindUp()
    {
        var rng = new Random(53);
        float[] b = Synth.Buffer(0.22f);
        Synth.AddTone(b, 0f, 0.2f, 150f, 115f, Synth.Saw, 0.45f, 0.015f, 0.07f);
        Synth.AddTone(b, 0f, 0.2f, 300f, 230f, Synth.Sine, 0.25f, 0.015f, 0.06f);
        Synth.AddNoise(b, rng, 0f, 0.16f, 1400f, 0.6f, 0.01f, 0.05f);
        return Synth.Declick(Synth.Normalize(b, 0.7f));
    }

    /// <summary>
    /// A bare fist landing on a face, in variants: a low thud whose pitch and weight change with the variant, a
    /// slap of skin on top and a short crack.
    /// </summary>
    public static float[] FaceHit(int variant)
    {
        var rng = new Random(101 + variant);
        float pitch = 0.85f + 0.09f * variant;
        float[] b = Synth.Buffer(0.32f);
        Synth.AddTone(b, 0f, 0.3f, 150f * pitch, 55f * pitch, Synth.Sine, 1f, 0.002f, 0.05f + 0.01f * variant);
        Synth.AddNoise(b, rng, 0f, 0.09f, 2200f + 500f * variant, 0.85f, 0.0008f, 0.012f);
        Synth.AddNoise(b, rng, 0.004f, 0.03f, 6500f, 0.35f, 0.0004f, 0.004f);
        return Synth.Declick(Synth.Normalize(b));
    }

    /// <summary>A punch caught on raised forearms, in variants: duller than a hit, with the rustle of the sleeves.</summary>
    public static float[] ArmBlock(int variant)
    {
        var rng = new Random(211 + variant);
        float pitch = 0.9f + 0.08f * variant;
        float[] b = Synth.Buffer(0.28f);
        Synth.AddTone(b, 0f, 0.25f, 110f * pitch, 70f * pitch, Synth.Triangle, 0.8f, 0.003f, 0.04f);
        Synth.AddNoise(b, rng, 0f, 0.14f, 900f + 150f * variant, 0.7f, 0.004f, 0.04f);
        return Synth.Declick(Synth.Normalize(b, 0.75f));
    }

    /// <summary>A cheer of the crowd: many voices as noise swelling and fading.</summary>
    public static float[] Cheer()
    {
        var rng = new Random(41);
        float[] b = Synth.Buffer(2.5f);
        Synth.AddNoise(b, rng, 0f, 2.5f, 1400f, 1f, 0.35f, 0.9f);
        Synth.AddNoise(b, rng, 0.05f, 2.4f, 3200f, 0.35f, 0.3f, 0.7f);
        return Synth.Declick(Synth.Normalize(b, 0.7f), 0.05f);
    }

    /// <summary>A failure sting: two falling notes.</summary>
    public static float[] Fail()
    {
        float[] b = Synth.Buffer(0.7f);
        Synth.AddTone(b, 0f, 0.3f, 392f, 380f, Synth.Triangle, 0.6f, 0.005f, 0.15f);
        Synth.AddTone(b, 0.25f, 0.45f, 294f, 270f, Synth.Triangle, 0.6f, 0.005f, 0.25f);
        return Synth.Declick(Synth.Normalize(b, 0.7f));
    }
    /// <summary>A shot: the blade slapping the ice, then the crack of the puck leaving it.</summary>
    public static float[] Slap()
    {
        var rng = new Random(53);
        float[] b = Synth.Buffer(0.35f);
        Synth.AddNoise(b, rng, 0f, 0.12f, 3500f, 0.8f, 0.001f, 0.03f);
        Synth.AddNoise(b, rng, 0.02f, 0.3f, 900f, 0.5f, 0.002f, 0.08f);
        Synth.AddTone(b, 0.02f, 0.2f, 300f, 120f, Synth.Sine, 0.7f, 0.001f, 0.05f);
        return Synth.Declick(Synth.Normalize(b));
    }

    /// <summary>A target breaking: a sharp crack, then a shower of small bright pieces.</summary>
    public static float[] Shatter()
    {
        var rng = new Random(59);
        float[] b = Synth.Buffer(0.9f);
        Synth.AddNoise(b, rng, 0f, 0.15f, 7000f, 1f, 0.0005f, 0.04f);
        Synth.AddTone(b, 0f, 0.12f, 180f, 70f, Synth.Sine, 0.6f, 0.001f, 0.04f);
        for (int i = 0; i < 14; i++)
        {
            float at = 0.03f + (float)rng.NextDouble() * 0.6f;
            float f = 2500f + (float)rng.NextDouble() * 3500f;
            Synth.AddTone(b, at, 0.12f, f, f * 0.97f, Synth.Triangle, 0.18f, 0.0005f, 0.025f);
            Synth.AddNoise(b, rng, at, 0.06f, 8000f, 0.2f, 0.0005f, 0.012f);
        }
        return Synth.Declick(Synth.Normalize(b, 0.85f));
    }

    /// <summary>The puck off the goal frame: a bright metallic ring.</summary>
    public static float[] PostPing()
    {
        float[] b = Synth.Buffer(1f);
        Synth.AddTone(b, 0f, 1f, 1568f, 1560f, Synth.Sine, 0.6f, 0.0005f, 0.28f);
        Synth.AddTone(b, 0f, 0.8f, 3920f, 3900f, Synth.Sine, 0.25f, 0.0005f, 0.12f);
        Synth.AddTone(b, 0f, 0.6f, 5210f, 5200f, Synth.Sine, 0.12f, 0.0005f, 0.07f);
        return Synth.Declick(Synth.Normalize(b, 0.7f));
    }

    /// <summary>The puck into the boards or the goalie's pads: a dull, boomy thud.</summary>
    public static float[] BoardThud()
    {
        var rng = new Random(61);
        float[] b = Synth.Buffer(0.4f);
        Synth.AddTone(b, 0f, 0.4f, 110f, 70f, Synth.Sine, 1f, 0.002f, 0.09f);
        Synth.AddNoise(b, rng, 0f, 0.1f, 1200f, 0.6f, 0.001f, 0.025f);
        return Synth.Declick(Synth.Normalize(b, 0.8f));
    }

    /// <summary>The puck off a training pole: a short hollow tock.</summary>
    public static float[] PoleTock()
    {
        var rng = new Random(67);
        float[] b = Synth.Buffer(0.25f);
        Synth.AddTone(b, 0f, 0.25f, 720f, 640f, Synth.Triangle, 0.7f, 0.0005f, 0.04f);
        Synth.AddNoise(b, rng, 0f, 0.04f, 5000f, 0.4f, 0.0005f, 0.006f);
        return Synth.Declick(Synth.Normalize(b, 0.75f));
    }
    /// <summary>A puck into the net: a soft, quick rustle of cords.</summary>
    public static float[] NetRustle()
    {
        var rng = new Random(71);
        float[] b = Synth.Buffer(0.45f);
        Synth.AddNoise(b, rng, 0f, 0.45f, 2200f, 0.9f, 0.01f, 0.12f);
        Synth.AddNoise(b, rng, 0.03f, 0.3f, 5200f, 0.35f, 0.005f, 0.06f);
        return Synth.Declick(Synth.Normalize(b, 0.6f));
    }

    /// <summary>
    /// Skating, as a loop: two strides in 1.2 s, each a blade's scrape on the ice (noise sweeping up and back) that
    /// swells and dies away, so the loop's ends meet in silence.
    /// </summary>
    public static float[] SkateLoop()
    {
        var rng = new Random(53);
        float[] b = Synth.Buffer(1.2f);
        int half = b.Length / 2;
        float y = 0f, hiss = 0f;
        for (int i = 0; i < b.Length; i++)
        {
            float t = (i % half) / (float)half;
            float cutoff = 900f + 2200f * MathF.Sin(MathF.PI * t);
            float x = (float)(rng.NextDouble() * 2.0 - 1.0);
            y += Synth.OnePoleCoefficient(cutoff) * (x - y);
            hiss += Synth.OnePoleCoefficient(6000f) * (x - hiss);
            float swell = MathF.Pow(MathF.Sin(MathF.PI * t), 2f);
            b[i] = (y + 0.25f * hiss) * swell;
        }
        return Synth.Declick(Synth.Normalize(b, 0.6f));
    }

    /// <summary>A slap shot: the crack of the blade on the puck and a short rush of air after it.</summary>
    public static float[] Shot()
    {
        var rng = new Random(53);
        float[] b = Synth.Buffer(0.4f);
        Synth.AddNoise(b, rng, 0f, 0.04f, 7000f, 1f, 0.0004f, 0.006f);
        Synth.AddTone(b, 0f, 0.12f, 620f, 380f, Synth.Triangle, 0.55f, 0.0005f, 0.03f);
        Synth.AddNoise(b, rng, 0.02f, 0.38f, 1800f, 0.35f, 0.04f, 0.12f);
        return Synth.Declick(Synth.Normalize(b));
    }

    /// <summary>A puck on a pad or a glove: a dull, padded thump.</summary>
    public static float[] PadSave()
    {
        var rng = new Random(59);
        float[] b = Synth.Buffer(0.25f);
        Synth.AddTone(b, 0f, 0.25f, 170f, 80f, Synth.Sine, 1f, 0.001f, 0.05f);
        Synth.AddNoise(b, rng, 0f, 0.06f, 1200f, 0.5f, 0.001f, 0.02f);
        return Synth.Declick(Synth.Normalize(b, 0.8f));
    }

    /// <summary>A goal against: the net's swish, then the crowd's groan falling away.</summary>
    public static float[] Conceded()
    {
        var rng = new Random(61);
        float[] b = Synth.Buffer(1.6f);
        Synth.AddNoise(b, rng, 0f, 0.3f, 4500f, 0.8f, 0.01f, 0.07f);
        Synth.AddNoise(b, rng, 0.12f, 1.45f, 700f, 1f, 0.25f, 0.5f);
        Synth.AddTone(b, 0.15f, 1.4f, 220f, 150f, Synth.Triangle, 0.25f, 0.2f, 0.5f);
        return Synth.Declick(Synth.Normalize(b, 0.75f), 0.05f);
    }
}
