/*
 * Pins the protobuf bytes of the game's tables in both directions, and the separate tab-separated
 * reader; the writing and reading tests share one hex row, so changing it affects both.
 */
using ProtoBuf;

namespace Cinnabar.Game.Tests.Tables;

public sealed class WireFormatTests
{
    /// <summary>Table 3, one row: id 1; carriages 0 and -1, unpacked; build time 1.5.</summary>
    private const string Yard = "1A14" + "0801" + "1000" + "10FFFFFFFFFFFFFFFFFF01" + "250000C03F";

    [Fact]
    public void RowsAreWrittenUnpackedWithTenByteNegatives()
    {
        var file = new MemoryStream();

        // Protobuf sign-extends a negative int to 64 bits, so -1 fills ten varint bytes, and
        // unpacked elements each repeat the field's tag.
        Serializer.Serialize(file, new DataSources { m_CarRoomData = [new() { Id = 1, InitCar = [0, -1], SetTime = 1.5f }] });

        Assert.Equal(Yard, Convert.ToHexString(file.ToArray()));
    }

    [Fact]
    public void AbsentFieldsReadAsEmptyAndUnknownOnesAreSkipped()
    {
        // The appended row puts an undeclared field before its id, so reading 7 below proves the
        // skip ended exactly where that field does.
        var tables = Serializer.Deserialize<DataSources>(
            new MemoryStream(Convert.FromHexString(Yard + "5A04" + "7805" + "0807")));

        Assert.Equal([0, -1], tables.m_CarRoomData[0].InitCar);
        var cell = Assert.Single(tables.m_PrisonRoomData);
        Assert.Equal((7, "", 0), (cell.Id, cell.Name, cell.InitBeds.Length));
        Assert.Empty(tables.m_CardData);
    }

    [Fact]
    public void ARowReadsItselfFromATabSeparatedLine()
    {
        // The line has no column names, so position decides the field; "0,-1" becomes two beds.
        var cell = PrisonRoomData.GetData(new DataRow("1001\t0,-1\tEast\t2.5\tDamp\t300"));

        Assert.Equivalent(
            new PrisonRoomData { Id = 1001, InitBeds = [0, -1], Name = "East", SetTime = 2.5f, Info = "Damp", UnlockPrice = 300 },
            cell);
    }
}
