/*
 * Splits a line at its tabs and hands out the cells through one cursor, m_iPullIndex, which each
 * Pull moves on by one. Callers must therefore pull in column order, and a pull past the last cell
 * throws.
 */
using System.Globalization;

namespace CFramework;

/// <summary>The tab-separated cells of one row, read from left to right. A typed read's argument only chooses the type.</summary>
public sealed class DataRow(string data) : List<string>(data.Split('\t'))
{
    public int m_iPullIndex;

    public string Pull() => this[m_iPullIndex++];

    public int Pull(int kind) => Parse<int>(Pull());

    public long Pull(long kind) => Parse<long>(Pull());

    public byte Pull(byte kind) => Parse<byte>(Pull());

    public float Pull(float kind) => Parse<float>(Pull());

    public bool Pull(bool kind) => Parse<int>(Pull()) != 0;

    public Enum Pull(Enum t) => (Enum)Enum.Parse(t.GetType(), Pull());

    /// <summary>
    /// The cell "3,5" gives 3 and 5; an empty cell throws, since Split still yields one empty
    /// string.
    /// </summary>
    public int[] Pull(int[]? kind) => Array.ConvertAll(Pull().Split(','), Parse<int>);

    public float[] Pull(float[]? kind) => Array.ConvertAll(Pull().Split(','), Parse<float>);

    public string[] Pull(string[]? kind) => Pull().Split(',');

    private static T Parse<T>(string cell) where T : IParsable<T> => T.Parse(cell, CultureInfo.InvariantCulture);
}
