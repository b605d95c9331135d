namespace Cinnabar.Content.Sounds;

/// <summary>The last four scenes: two friends, a letter home, the canal by moonlight, and the way back to the court.</summary>
internal static partial class Music
{
    /// <summary>Two friends in C: the zither asks, the flute answers, then they play together.</summary>
    private static float Friends(Score score, Random touch, float start)
    {
        const string Rest = "........ ........ ";
        var talk = new Passage(score, touch, start, 0.8f, Key.C, 16)
            .Zither("1-2-3-5- 6-5-3--- " + Rest + "3-5-6-a- b-a-6--- " + Rest
                + "6-5-3-2- 1-2-3--- " + Rest + "3-2-3-5- 6-a-6-5- " + Rest, 0.46f, -0.25f, octave: 1)
            .Flute(Rest + "5-6-a-6- 5-3-2--- " + Rest + "a-6-5-3- 2-3-5--- "
                + Rest + "5-3-2-1- y-1-2--- " + Rest + "3-5-2-3- 1------- ", 0.2f, 0.35f)
            .Chords("1652 6215 6125 1651", plain, 0.18f)
            .Knock("..O..... ......x.", 0.08f)
            .Drum("O....... ........ ........ ........", 0.16f);
        return new Passage(score, touch, talk.End, 0.8f, Key.C, 8)
            .Flute("1-3-2-1- y-1-2-3- 5-6-5-3- 2------- 3-5-6-a- 6-5-3-2- 1-2-3-2- 1-------", 0.18f, 0.3f)
            .Chords("1652 6251", flowing, 0.22f)
            .Knock(Knocks, 0.09f)
            .Drum("O....... ........", 0.15f)
            .End;
    }

    /// <summary>A letter home, in B minor: the zither's tune over the fiddle's long notes, then the fiddle alone.</summary>
    private static float Letter(Score score, Random touch, float start)
    {
        var letter = new Passage(score, touch, start, 0.95f, Key.LowD, 16)
            .Zither("6---5-3- 5-6-a--- b-a-6-5- 6-----.. 3-5-6-5- 3-2-1-2- 3---5-3- 2-----.. "
                + "a---b-a- 6-a-b-c- b-a-6-5- 3-----.. 5-6-a-6- 5-3-2-3- 5---3-2- 6-------", 0.44f, -0.2f, octave: 1)
            .Fiddle("a------- 6------- 5---6--- a------- 6------- 5------- 6---5--- 5------- "
                + "c------- b------- a---6--- 5------- a------- 6---5--- 3---5--- 6-------", 0.12f, 0.35f)
            .Chords("6526 1262 1626 5126", slow, 0.15f, octave: 0)
            .Drum("O....... ........ o....... ........", 0.15f);
        return new Passage(score, touch, letter.End, 0.95f, Key.LowD, 4)
            .Fiddle("a---6-5- 3-5-6--- 5-3-2-3- 6-------", 0.18f, 0.2f, octave: 1)
            .Chords("1526", slow, 0.14f, octave: 0)
            .End;
    }

    /// <summary>The canal by moonlight, in the fifth mode of G: the flute over the mouth organ, bells far off.</summary>
    private static float Canal(Score score, Random touch, float start)
    {
        var night = new Passage(score, touch, start, 0.9f, Key.G, 16)
            .Flute("5---6-5- 3-2-3--- 5-a-6-5- 3------- 2---3-5- 6-5-3-2- 1-2-3-2- 2------- "
                + "5---a--- b-a-6-5- 6-a-b-a- 6------- 5-6-5-3- 2-3-5-3- 3-2-1-2- 5-------", 0.2f, 0.3f)
            .Organ("5611 2615 1266 5215", 0.12f)
            .Bells("........ ........ ........ ......a- ........ ........ ........ ......5- ", 0.12f, -0.6f);
        return new Passage(score, touch, night.End, 0.9f, Key.G, 4)
            .Zither("a-6-5-3- 2-3-5-6- 5-3-2-1- 5-------", 0.45f, -0.2f, octave: 1)
            .Organ("1255", 0.1f)
            .End;
    }

    /// <summary>Back to the court in D: the zither's interlude, the fiddle's answer, and a run up the strings.</summary>
    private static float Return(Score score, Random touch, float start)
    {
        var interlude = new Passage(score, touch, start, 0.85f, Key.D, 8)
            .Zither("y-123--- 5-321-y- 2---3-5- x---y-2- 3-56a--- 6-53--2- y-123-2- x---....", 0.44f, 0.2f, octave: 1)
            .Chords("y12x 1y2x", plain, 0.2f)
            .Knock(Knocks, 0.08f);
        var answer = new Passage(score, touch, interlude.End, 0.85f, Key.D, 8)
            .Fiddle(Passage.Ornamented(Answer), 0.17f, 0.3f)
            .Chords("y1yx 1y21", flowing, 0.22f)
            .Knock(Knocks, 0.09f);
        return new Passage(score, touch, answer.End, 0.85f, Key.D, 4)
            .Flute("2-3-5-6- 5-3-2-y- 1-2-3-5- 1-------", 0.16f, 0.3f)
            .Zither("2-3-5-6- 5-3-2-y- 1-2-3-5- 1-------", 0.24f, -0.2f, octave: 1)
            .Chords("2511", plain, 0.2f)
            .Sweep(4 * 8 - 2, -4, 0.16f)
            .End;
    }
}
