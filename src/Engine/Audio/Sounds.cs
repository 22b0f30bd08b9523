namespace Engine;

/// <summary>The recipes of the game's sounds. Each is synthesised when it is first heard.</summary>
internal static class Sounds
{
    private static readonly OrderedDictionary<string, Lazy<float[]>> Recipes = new()
    {
        // A round wooden pop.
        ["button"] = new(() => new Synth(.11f).Tone(0, .11f, 620, glideTo: 780).Tone(0, .04f, 1860, .15f).Finish(.3f)),

        // Two notes stepping down.
        ["cancel"] = new(() => new Synth(.24f).Strike(0, .11f, 523, 1, 2).Strike(.08f, .16f, 392, 1, 2).Finish(.26f)),

        // A shutter opening and closing.
        ["camera"] = new(() => new Synth(.2f)
            .Noise(0, .04f, 4200).Tone(0, .03f, 900, .4f).Noise(.03f, .07f, 1500, .2f, attack: .02f)
            .Noise(.11f, .08f, 2800).Tone(.11f, .04f, 500, .5f).Finish(.3f)),

        // Bells climbing a major chord.
        ["correct"] = new(() => new Synth(.85f)
            .Strike(0, .35f, 784, .8f, 2, 4).Strike(.09f, .35f, 988, .8f, 2, 4).Strike(.18f, .4f, 1175, .8f, 2, 4)
            .Strike(.27f, .58f, 1568, 1, 2).Finish(.32f)),

        // A low, kind "uh-uh".
        ["incorrect"] = new(() => new Synth(.44f).Strike(0, .17f, 233, 1, 2, 3, 5).Strike(.16f, .28f, 196, 1, 2, 3, 5).Finish(.34f)),

        // The tick of a dial.
        ["input"] = new(() => new Synth(.05f).Strike(0, .05f, 1320, 1, 2.3f).Noise(0, .01f, 3000, .2f).Finish(.22f)),

        // A chirp with a glint on it.
        ["item"] = new(() => new Synth(.36f).Tone(0, .09f, 880, glideTo: 1760).Strike(.06f, .3f, 2093, .7f, 1.5f).Finish(.24f)),

        // The click and clack of a toggle.
        ["switch"] = new(() => new Synth(.1f)
            .Noise(0, .015f, 2400, .6f, focus: 5).Noise(.04f, .03f, 1000, focus: 6).Tone(.04f, .06f, 310, .8f).Finish(.32f)),

        // Something set down on wood.
        ["put"] = new(() => new Synth(.16f).Tone(0, .16f, 190, glideTo: 110).Tone(0, .06f, 420, .4f).Noise(0, .03f, 700, .25f).Finish(.42f)),

        ["water"] = new(Water),
        ["fire"] = new(Fire),

        // A swish that ends in a cut.
        ["sickle"] = new(() => new Synth(.3f)
            .Noise(0, .24f, 1400, glideTo: 6500, attack: .12f, focus: 4).Noise(.16f, .07f, 5500, .35f).Tone(.16f, .14f, 4700, .06f).Finish(.24f)),

        ["wrench"] = new(Wrench),

        // A creak, a pop and a little fizz.
        ["opener"] = new(() => new Synth(.5f)
            .Noise(0, .12f, 800, .35f, glideTo: 1200, attack: .04f, focus: 25).Tone(.12f, .08f, 280, glideTo: 1100)
            .Noise(.14f, .36f, 6000, .14f, attack: .03f).Finish(.34f)),
    };

    public static IReadOnlyList<string> Names { get; } = [.. Recipes.Keys];

    public static float[] SamplesOf(string name) => Recipes[name].Value;

    // Bubbles, each rising in pitch, over a trickle.
    private static float[] Water()
    {
        var synth = new Synth(.7f).Noise(0, .7f, 1700, .16f, attack: .12f);
        float[] pitches = [430, 660, 510, 820, 590, 940, 720];
        foreach (var (index, pitch) in pitches.Index()) synth.Tone(index * .075f + index % 3 * .012f, .1f, pitch, 1 - index * .1f, pitch * 2, .008f);
        return synth.Finish(.26f);
    }

    // A flame catching, and its crackle.
    private static float[] Fire()
    {
        var synth = new Synth(.8f).Noise(0, .8f, 240, glideTo: 620, attack: .14f, focus: 1.5f);
        foreach (var at in new[] { .13f, .22f, .27f, .41f, .5f, .64f }) synth.Noise(at, .014f, 2400 + 2500 * at, .8f - at, attack: .0005f);
        return synth.Finish(.32f);
    }

    // A ratchet, and the ring of steel.
    private static float[] Wrench()
    {
        var synth = new Synth(.52f);
        for (var tooth = 0; tooth < 5; tooth++) synth.Noise(tooth * .05f, .02f, 3200, .7f, focus: 6).Tone(tooth * .05f, .04f, 1700 + tooth * 50, .4f);
        return synth.Strike(.27f, .25f, 2550, .6f, 1.47f, 2.09f).Finish(.24f);
    }
}
