/*
 * Checks how helpers write amounts, durations and very large numbers as text, and how a text
 * table's typed cells are read back, calling them directly without booting a game.
 */
namespace Cinnabar.Game.Tests.Framework;

public sealed class FormattingTests
{
    /// <summary>
    /// Digits past the second decimal are dropped, so 99999999 stays 9999.99万 instead of reaching
    /// 1亿, and 10050 loses its zeros to become 1万. A negative amount keeps its plain digits.
    /// </summary>
    [Theory]
    [InlineData(-20000, "-20000", "-20000")]
    [InlineData(9999, "9999", "9.99K")]
    [InlineData(10050, "1万", "10.05K")]
    [InlineData(99999999, "9999.99万", "99.99M")]
    [InlineData(100000000, "1亿", "100M")]
    [InlineData(int.MaxValue, "21.47亿", "2.14B")]
    public void AmountsAreCutNotRounded(int amount, string myriads, string thousands) =>
        Assert.Equal((myriads, thousands), (StringUtils.GetChineseNumStr(amount), StringUtils.GetNumStr(amount)));

    /// <summary>
    /// A fraction is rounded before the split into units, so 59.5 carries into a full minute. The
    /// Chinese form leaves out zero minutes but keeps zero hours after a day.
    /// </summary>
    [Theory]
    [InlineData(45, "45秒", "00:00:45", "00:45")]
    [InlineData(59.5, "01分00秒", "00:01:00", "01:00")]
    [InlineData(3599.6, "01小时00秒", "01:00:00", "01:00:00")]
    [InlineData(3725, "01小时02分05秒", "01:02:05", "01:02:05")]
    [InlineData(86405, "01天00小时05秒", "01:00:00:05", "01:00:00:05")]
    public void DurationsNeverShowSixtySeconds(float seconds, string chinese, string clock, string shortClock)
    {
        Assert.Equal(chinese, TimeUtils.GetTimeStrChinese(seconds));
        Assert.Equal((clock, shortClock), (TimeUtils.GetTimeStrExact(seconds), TimeUtils.GetTimeNoHourStrExact(seconds)));
    }

    [Fact]
    public void LargeNumbersGetTheirNames()
    {
        // The L suffix matters: a long stays in full up to 999,999, whereas the int 9999 above is
        // already shortened.
        Assert.Equal(("999,999", "1M"), (StringUtils.GetNumStr(999_999L), StringUtils.GetNumStr(1_000_000L)));
        Assert.Equal("1.2 million", ShortScaleString.parseDouble(1234567, 1, 1000, useSymbol: false));
        Assert.Equal("1 M", ShortScaleString.parseInt(1234567, 1, 1000, useSymbol: true));
        Assert.Equal("2 centillion", ShortScaleString.parseDouble(2.05e303, 1, 1000, useSymbol: false));
        Assert.Equal(BigInteger.Pow(2, 300), NumberUtils.PowBigInt(2, 300));
    }

    [Fact]
    public void ATextTableSkipsCommentsAndReadsTypedCells()
    {
        // Only the third line makes a row. Each Pull takes the next cell, so the calls must follow
        // column order, and the argument's type decides how the cell is parsed.
        var row = Assert.Single(new DataTable("// note\n\n1\t2,3\tName\r\n"));
        Assert.Equal(1, row.Pull(0));
        Assert.Equal([2, 3], row.Pull(Array.Empty<int>()));
        Assert.Equal("Name", row.Pull());
    }
}
