namespace Cinnabar.Content.Sounds;

/// <summary>The first four scenes: the court opens, a corridor of the prison, the market, and incense at noon.</summary>
internal static partial class Music
{
    private const string Theme = "3--56a65 3-231--- 2--35632 2-----.. 3--56a65 6-a653-- 2-3521y- 1-----..";
    private const string ThemeRoots = "1y2x 1y21";
    private const string Answer = "6--5a-6- 5-653--- 6-a-b-a6 5-----.. a--bcba6 5-6a653- 2-352-1y 1-----..";
    private const string Knocks = "..O...x. ..O...x. ..O...x. ..O..xxo";

    /// <summary>The court opens: the zither alone, the flute's answer, then both together in D.</summary>
    private static float Dawn(Score score, Random touch, float start)
    {
        var alone = new Passage(score, touch, start, 0.85f, Key.D, 8)
            .Zither(Theme, 0.48f, 0.25f, octave: 1)
            .Chords(ThemeRoots, plain, 0.2f);
        var answer = new Passage(score, touch, alone.End, 0.85f, Key.D, 8)
            .Flute(Answer, 0.2f, 0.25f)
            .Chords("y1yx 1y21", flowing, 0.24f)
            .Knock(Knocks, 0.1f);
        var together = new Passage(score, touch, answer.End, 0.85f, Key.D, 8)
            .Flute(Passage.Ornamented(Theme), 0.17f, 0.35f)
            .Zither(Theme, 0.26f, -0.1f, octave: 1)
            .Chords(ThemeRoots, flowing, 0.22f)
            .Knock(Knocks, 0.09f);
        return new Passage(score, touch, together.End, 0.85f, Key.D, 4)
            .Zither("3-5-6-5- 3-2-1-2- 3---2-y- 1-------", 0.42f, 0.2f, octave: 1)
            .Chords("1261", plain, 0.2f)
            .Sweep(4 * 8 - 2, -4, 0.16f)
            .End;
    }

    /// <summary>A corridor of the prison at evening: the fiddle sings in E minor over slow chords and a muffled drum.</summary>
    private static float Corridor(Score score, Random touch, float start)
    {
        var song = new Passage(score, touch, start, 1, Key.G, 16)
            .Fiddle("6---a-6- 5-3-5--- 6-a-b-a- 6-----.. a---b-c- b-a-6-5- 3-5-6-a- 5-----.. "
                + "3---5-6- a-6-5-3- 2-3-5-3- 2-----.. 3-5-6-a- b-a-6-5- 3-2-3-5- 6-------", 0.2f, 0.2f)
            .Chords("6566 1215 6622 1256", slow, 0.17f, octave: 0)
            .Drum("O....... ....o...", 0.2f);
        return new Passage(score, touch, song.End, 1, Key.G, 8)
            .Zither("a---6-5- 3-5-6--- 5-3-2-3- 5-----.. 6-a-6-5- 3-2-1-2- 3---2-1- y-------", 0.4f, -0.2f, octave: 1)
            .Chords("1625 6126", slow, 0.15f, octave: 0)
            .Drum("O....... ........", 0.16f)
            .End;
    }

    /// <summary>The market at noon, in the fifth mode of A: flute and wood block, bells at the ends of the phrases.</summary>
    private static float Market(Score score, Random touch, float start)
    {
        const string Second = "a-b-a-6- 5-6-5-3- 2-3-2-1- y-1-2--- 3-5-3-2- 1-2-3-5- 6-a-6-5- 5-------";
        var tune = new Passage(score, touch, start, 0.72f, Key.A, 16)
            .Flute("5-6-a-6- 5-3-5--- 2-3-5-6- 3-2-1--- 1-2-3-5- 6-5-6-a- b-a-6-5- 3---5--- " + Second, 0.18f, 0.3f)
            .Chords("5121 1625 1526 1625", flowing, 0.2f)
            .Knock("..O.x.x. ..O...x. ..O.x.x. ..O..xxo", 0.1f)
            .Bells("........ ........ ........ ....3--- ........ ........ ........ ....5--- ", 0.12f, -0.5f);
        var zither = new Passage(score, touch, tune.End, 0.72f, Key.A, 8)
            .Zither(Passage.Ornamented(Second), 0.42f, -0.15f, octave: 1)
            .Chords("1526 1625", plain, 0.2f)
            .Knock("..O...x. ........", 0.08f);
        return new Passage(score, touch, zither.End, 0.72f, Key.A, 4)
            .Flute("a-6-5-3- 2-3-5--- 6-5-3-2- 5-------", 0.17f, 0.3f)
            .Chords("1225", plain, 0.2f)
            .Bells("........ ........ ........ 5-------", 0.12f, -0.5f)
            .End;
    }

    /// <summary>Incense in the hall: bells over the mouth organ, slow, in the second mode of F.</summary>
    private static float Incense(Score score, Random touch, float start) =>
        new Passage(score, touch, start, 1.15f, Key.F, 16)
            .Bells("2------- 3---5--- 6---5-3- 2------- 5---6--- a---6-5- 3---2--- 1------- "
                + "2---3--- 5---3-2- 1---y--- 2------- 5---3--- 2---1--- y---1--- 2-------", 0.3f, 0.2f)
            .Organ("2562 5165 2562 1262", 0.2f)
            .Zither("........ ......6- ........ ......2- ........ ......a- ........ ......1- "
                + "........ ......3- ........ ......y- ........ ......5- ........ ......2-", 0.3f, -0.4f, octave: 1)
            .End;
}
