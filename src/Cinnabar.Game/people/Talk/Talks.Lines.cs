namespace Cinnabar.Game.People;

public static partial class Talks
{
    private static void FillTable()
    {
        Add(eTalkType.BadPrisonRoom, "这破牢房，唉", "住的跟猪圈一样", "住的也太差了，不能忍");
        Add(eTalkType.BadTortureRoom, "顶得住", "跟挠痒痒一样", "麻烦加大力");
        Add(eTalkType.BadDiningHall,
            "这怕不是猪饲料吧", "茅房的米田共都没这么难吃…不对，我可没吃过米田共", "难吃程度堪比崂山蛇草水");
        Add(eTalkType.GoodPrisonRoom, "这牢房比我家还好", "这条件真不错，住他个一年半载", "嚯！都是高级家具！");
        Add(eTalkType.GoodTortureRoom, "我去，这刑具，疼麻了", "太可怕了太可怕了", "官爷救我！我顶不住了");
        Add(eTalkType.GoodDiningHall, "还行，一般好吃", "豆浆果然还是现磨的好", "我要在这吃一年");
        Add(eTalkType.SleepSpeaking,
            "zzzzzZZZZZ...", "呼....呼....", "宝贝……嘿嘿嘿……宝贝……", "别打我！别打我！", "满汉全席，给我摆上！",
            "额滴瓦……额滴珍珠翡翠琉璃瓦……", "明天应该能出狱了吧", "睡觉都给你看了，不给个五星好评的？",
            "怎么还有人喜欢看人睡觉说梦话的……");
        Add(eTalkType.Passager,
            "天干物燥，小心火烛", "今年的收成不好啊……", "猪肉的价格又涨了", "走快点走快点",
            "今天再去如归楼点两小菜，嘿嘿", "今天又被掌柜骂了", "买了菜得赶紧回家做饭", "人之初，性本善",
            "听君一席话，如听一席话", "每过1分钟，就过去了60秒");
        Add(eTalkType.Cooker,
            "这食材都快过期了……", "快吃快吃，吃饱了好受罚", "什么时候能下班啊", "牢饭免费", "我这厨艺真是越来越棒了");
        Add(eTalkType.WalkingGuard,
            "总有一天老子也要当县令", "天天996这谁顶得住啊", "成天加班，加班俸禄也不见发", "下班了一定要吃个大猪蹄",
            "吹个球，吹个大气球", "哎呀，我麻了，脚麻了", "什么时候能升官加薪呢", "打会儿盹不会被发现吧",
            "我还等着下班回家见媳妇儿呢", "昨日夜观天象，今日不宜加班");
        Add(eTalkType.StandingGuard,
            "什么时候能不上班啊", "又是工作的一天", "站的脚都麻了", "离下班还有多久啊", "摸鱼时刻开始了",
            "这囚犯应该不会跑出去吧……", "老爷现在在干什么呢……");
        Add(eTalkType.ShiYeWorking, "老爷说的好！", "什么时候我也能像老爷一样", "老爷霸气外露！");
        Add(eTalkType.ShiYeWalking, "什么时候能不上班啊", "又是工作的一天");
        Add(eTalkType.CleanerWorking, "加油打工人！", "这些人怎么会什么都乱扔！", "什么时候我也能发财呢……");
        Add(eTalkType.CleanerWalking, "什么时候能不上班啊", "又是工作的一天");
        Add(eTalkType.PrisonerDining, "这么点饭怎么可能吃得饱", "这伙食，谁吃得下去啊", "希望这次能多来点肉");
        Add(eTalkType.PrisonerBath,
            "洗个澡，搓个球", "一天不泡澡，浑身难受", "要是有人帮我搓个背就好了", "这次不能把肥皂弄掉了");
        Add(eTalkType.PrisonerTorture,
            "这谁顶得住啊！", "我再也不犯法了！", "饶命啊！大人饶命啊！", "让暴风雨来的更猛烈些吧！",
            "如果当时不上头犯错……");
        Add(eTalkType.PrisonerGoOutPrison,
            "结束了！结束了！", "非常独特的体验，好评！", "这里面个个都是人才，真舍不得走", "老婆！俺回来了！",
            "感谢朝廷能给我一次重新做人的机会！");
        Add(eTalkType.Bye, "拜拜了您内", "告辞！", "嘿嘿嘿，走了");
        Add(eTalkType.PrisonerCiviMax, "我快要出狱啦", "我已经改造好了");
        Add(eTalkType.WeiWu, "~威武~");
        Add(eTalkType.AutoCourt, "...", "!!!", "???");
    }
}
