using Cinnabar.Tables;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Lint;

namespace Cinnabar.Game.Tests.Tables;

public sealed class CompilerTests
{
    private const string Case = """
        - id: 9000
          ranks: [2]
          plaintiff: { look: widow, name: 兰 | Lan }
          opening:
            - plaintiff: 甲 | Sir, help!
            - narrator: 乙 | Silence.
          questions:
            - { ask: 搜 | Coat, required: true, search: { party: plaintiff, item: feather }, lines: [narrator: 毛 | Found.] }
            - { ask: 罚 | Pay, fine: { gems: 5 } }
            - { ask: 抽 | Draw, draw: { coins: 100, chance: 0.4, lost: 空 | Blank } }
          verdicts:
            - { say: 关 | Jail, jail: plaintiff, right: true, gems: 3, outcome: "好 | Good, done.", plaintiff: 唉 | Alas }
            - { say: 放 | Free, video: true, outcome: 坏 | Bad. }
        """;

    [Fact]
    public void ACaseIsPackedIntoCommandsThatTheCaseModelReadsBack()
    {
        using var content = new ContentCopy();
        File.WriteAllText(Path.Combine(content.Folder, "cases", "extra.yaml"), Case);

        var evt = new EvtModel(TableCompiler.Compile(Campaign.Load(content.Folder), Language.En).Data.m_EvtData[^1]);

        Assert.Equal(["1Sir, help!", "0Silence."], evt.GetDialog1());
        Assert.Equal(("0,Lan", "", ""), (evt.GetAName(), evt.GetBName(), evt.GetBModel()));
        Assert.Matches(@"^100,0,1,Coat,feather,1,ic_search,[^,]+,\|0Found\.\|$", evt.GetAResult1());
        Assert.Equal("5,0,0,Pay,5,||", evt.GetBResult1());
        Assert.Equal("2,1,100,Draw,0,||&1,Blank,0,-,ic_dice,,||&0.4&40%", evt.GetCResult1());
        Assert.Matches(@"^7,0,1,Jail,1,2,3,ic_jail,[^,]+,\|Good, done\.\|\*Alas\*0$", evt.GetAResult2());
        Assert.Equal((1, false, true), (evt.GetTotalPreIndex(), evt.IsAPreReady(), evt.IsCPreReady()));
        Assert.Equal((true, false), (evt.GetCNeedAd(), evt.GetDNeedAd()));
        Assert.Equal((false, true, false), (evt.GetResultANeedAd(), evt.GetResultBNeedAd(), evt.GetResultCNeedAd()));
        Assert.DoesNotContain(Linter.Check(content.Folder), problem => problem.Rule == "CaseGrammar");
    }

    [Theory]
    [InlineData("zh", "拥有3张床铺")]
    [InlineData("zh-HK", "拥有3张床铺")]
    [InlineData("en", "Own 3 beds")]
    public void TheGameLoadsTheTablesOfItsLanguage(string language, string firstQuest)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });

        Assert.Equal(firstQuest, Mgr.protoMgr.GetData().m_QuestData[0].QuestText);
    }

    [Fact]
    public void TheCampaignUsesEveryKindOfQuestAndPromotionsAnnounceWhatTheyOpen()
    {
        var data = TableCompiler.Compile(Campaign.Load(Linter.RepositoryContent), Language.En).Data;

        Assert.Empty(Enum.GetValues<eQuestType>().Except(data.m_QuestData.Select(quest => (eQuestType)quest.Type)));
        Assert.Matches(@"^1,\d+\|2,\d+\|3,4004,4005\|5,4\|7$", data.m_OfficialRankData[3].LvReward);
        Assert.Contains("|4,2|", data.m_OfficialRankData[6].LvReward);
    }
}
