using System.Globalization;

namespace CFramework;

/// <summary>Delayed actions that end with the scene, and small helpers for chances and lists.</summary>
public sealed partial class ToolManager : PersistentSingleton<ToolManager>
{
    private const int Certain = 100;

    /// <summary>Calls back after so many seconds of scaled time.</summary>
    public void DoAction(float time, Action? action) => _ = IDoAction(time, action, this);

    /// <summary>Calls back on the next frame.</summary>
    public void DoAction(Action? action) => _ = IDoAction(action, this);

    /// <summary>
    /// Waits so many seconds of scaled time and calls back, unless <paramref name="owner"/> is destroyed first.
    /// </summary>
    public async Routine IDoAction(float time, Action? action, IMortal? owner = null)
    {
        await Wait.Scaled(time, owner);
        action?.Invoke();
    }

    public Routine IDoAction(Action? action, IMortal? owner = null) => IDoAction(0, action, owner);

    public void DestroyObj(float time, SceneObject go) => DoAction(time, go.Destroy);

    public bool Probability(int percent) => Dice.Range(0, Certain) < percent;

    /// <summary>An index drawn by weight; -1 when all weights are 0.</summary>
    public int GetIndexByWeight(int[] Probabilitys) => DrawIndex(Probabilitys, Probabilitys.Sum());

    /// <summary>An index drawn by probabilities from 0 to 1; -1 when the draw lies beyond their sum.</summary>
    public int GetIndexByProbability(float[] Probabilitys) =>
        DrawIndex([.. Probabilitys.Select(p => (int)(p * Certain))], Certain);

    public void GetListByStr(string text, char separator, out List<float> list) => list = GetListFloatByStr(text, separator);

    public void GetListByStr(string text, char separator, out List<int> list) => list = Parse<int>(text.Split(separator));

    public List<float> GetListFloatByStr(string text, char separator) => Parse<float>(text.Split(separator));

    public List<int> GetListIntByStr(string text, char separator) =>
        Parse<int>(text.Split(separator, StringSplitOptions.RemoveEmptyEntries));

    public bool InOffsetRange(float x1, float x2, float offset) => MathF.Abs(x1 - x2) <= offset;

    /// <summary>The index of the first largest value; -1 when no two values differ.</summary>
    public int GetMaxValue<T>(T[] values) where T : INumber<T> => Differ(values) ? Array.IndexOf(values, values.Max()) : -1;

    /// <summary>The index of the first smallest value; -1 when no two values differ.</summary>
    public int GetMinValue<T>(T[] values) where T : INumber<T> => Differ(values) ? Array.IndexOf(values, values.Min()) : -1;

    public void ChangeListType<TTo, TFrom>(List<TTo> target, List<TFrom> source) => target.AddRange(source.Cast<TTo>());

    private static bool Differ<T>(T[] values) => values.Distinct().Count() > 1;

    private static List<T> Parse<T>(string[] pieces) where T : IParsable<T> =>
        [.. pieces.Select(piece => T.Parse(piece, CultureInfo.InvariantCulture))];

    private static int DrawIndex(int[] weights, int total)
    {
        var draw = Dice.Range(1, total + 1);
        var sum = 0;
        var index = Array.FindIndex(weights, weight => draw <= (sum += weight));
        Log.Info($"{draw}--{index}");
        return index;
    }
}
