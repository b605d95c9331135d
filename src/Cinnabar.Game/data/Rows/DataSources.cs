/*
 * Gathers the design tables into one protobuf message, so that a single read yields them together.
 * Each list's number is its tag in the file: changing or reusing one would part a table from its
 * data, while renaming a field does no harm to the format. The empty initialisers leave a table
 * that the file lacks as an empty list rather than null.
 */
using ProtoBuf;

namespace Cinnabar.Game.Data;

/// <summary>The root message of the static data file: every design table, each in table order.</summary>
[ProtoContract]
public sealed class DataSources
{
    [ProtoMember(1)] public List<AutopsyGameData> m_AutopsyGameData = [];
    [ProtoMember(2)] public List<CardData> m_CardData = [];
    [ProtoMember(3)] public List<CarRoomData> m_CarRoomData = [];
    [ProtoMember(4)] public List<CityData> m_CityData = [];
    [ProtoMember(5)] public List<CleanRoomData> m_CleanRoomData = [];
    [ProtoMember(6)] public List<CourtData> m_CourtData = [];
    [ProtoMember(7)] public List<EvtData> m_EvtData = [];
    [ProtoMember(8)] public List<LifeRoomData> m_LifeRoomData = [];
    [ProtoMember(9)] public List<OfficialRankData> m_OfficialRankData = [];
    [ProtoMember(10)] public List<PrisonData> m_PrisonData = [];
    [ProtoMember(11)] public List<PrisonRoomData> m_PrisonRoomData = [];
    [ProtoMember(12)] public List<QuestData> m_QuestData = [];
    [ProtoMember(13)] public List<TortureRoomData> m_TortureRoomData = [];
    [ProtoMember(14)] public List<UpgradeData> m_UpgradeData = [];
    [ProtoMember(15)] public List<WaitingRoomData> m_WaitingRoomData = [];
    [ProtoMember(16)] public List<ZoneData> m_ZoneData = [];
}
