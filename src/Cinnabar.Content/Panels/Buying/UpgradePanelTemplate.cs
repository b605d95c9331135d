using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The sheet of a room's furniture: the room's totals, the selected item, and a tile for every item.</summary>
internal static partial class UpgradePanelTemplate
{
    private const float Height = 940;
    private const float Inner = 1010;

    /// <summary>The list's place is counted from a point this far below the sheet's top.</summary>
    private const float ListOrigin = 456;

    /// <summary>Wide enough that the longest note takes few lines and keeps between the sums and the item's figures.</summary>
    private const float NoteWidth = 520;

    [Asset("UI/upgradepanel")]
    private static SceneObject Build() => Group("UpgradePanel",
        Veil("CloseBtn", 0).Pressable(sinks: false),
        Sheet("Root", "", Height,
                Quest(),
                Totals(),
                Box("UpgradeContainer", Screen.Width, 0, List(), Point("VerticalRootUpTrans"), Item().Moved(0, 119))
                    .Pin(Align.Top, 0, ListOrigin),
                Tabs(),
                Group("HireContainer").Hidden(),
                Box("bottomCloseBtn", 0, 0).Pressable().Hidden())
            .Without("Decor/Hills").Without("TitleTxt").Without("CloseBtn")
    ).With<UpgradePanelCom>();

    // No room hires anybody, so the tabs stay out of sight.
    private static SceneObject Tabs()
    {
        return Group("TabContainer", Tab("UpgradeTabBtn"), Tab("HireBtn"), CloseButton().Pin(Align.TopRight, 20, -34));

        static SceneObject Tab(string name) =>
            Box(name, 0, 0, TabButton("On", "", true).Keep(out Button on), TabButton("Off", "", false).Keep(out Button off))
                .With(new TabBtnCom { activeBtn = on, inactiveBtn = off }).Hidden();
    }

    private static SceneObject Quest()
    {
        const float width = 700;
        return Box("QuestContainer", 0, 0,
            Point("QuestMoveTrans"),
            Picture("Quest", "Hud/quest", width, 112).Holding(
                Icon("Icon", "quest", 76).Pin(Align.Left, 20, 2),
                Text("InfoTxt", "", Look.Strong.Sized(34).Left, width - 250, 80).Pin(Align.Left, 110, 4),
                Text("CountTxt", "", Look.Accent.Sized(36), 120, 80).Pin(Align.Right, 18, 4),
                Icon("FinishIcon", "tick", 84).Pin(Align.Right, 36, 6).Hidden()
            ).Moved(-Screen.Width, 0)
        ).Pin(Align.TopLeft, (width / 2) + 16, -104);
    }

    private static SceneObject Totals()
    {
        const float line = 98;
        const float bar = 330;
        const float barLeft = Screen.Width - 58 - bar;
        return Group("InfoContainer",
            Text("TitleTxt", "", Look.Title, 470, 86).Pin(Align.Top, 0, -24),
            // The sums stand on the left, over the item's picture and words, so that their notes hang over no button.
            Row("InfoMsgContainer", 10, Total("Coin", "coin", 230), Total("Time", "clock", 170), Total("Prisoner", "heart", 170))
                .Pin(Align.TopLeft, 58, line),
            Picture("Bg", "Frame/bar_track", bar, 50).Pin(Align.TopLeft, barLeft, line + 3)
                .Holding(BarFill("Progress", Tone.Gold).Fill(6), Icon("Icon", "house", 70).Pin(Align.Left, -30, 3)),
            // The bar says in a word what it measures: a bare percentage beside the room's name reads as anything.
            Text("ProgressCaption", Key("UpgradePanel_Furnished"), Look.Light.Sized(28).Left, 170, 50)
                .Pin(Align.TopLeft, barLeft + 46, line + 2),
            Text("ProgressTxt", "", Look.Light.Sized(32).Right, 104, 50).Pin(Align.TopLeft, barLeft + 216, line + 2));

        // The room's sums bear the same icons as the item's figures below; a press says that they are the whole room's.
        // The note hangs under its sum with its tail up at it, over the item's card; the panel slides it clear of buttons.
        static SceneObject Total(string kind, string icon, float width)
        {
            var chip = Chip($"{kind}Icon", icon, "", width, 56).Renaming("Text", $"{kind}InfoTxt")
                .Holding(RoomNote("ShowInfo", $"Room{kind}"));
            return (kind == "Prisoner" ? chip.Holding(RoomNote("CarShowInfo", "RoomCar")) : chip).Pressable();
        }

        static SceneObject RoomNote(string name, string kind) =>
            Bubble(name, Key($"UpgradePanel_{kind}Info"), NoteWidth).Without("Tail")
                .Holding(Picture("Tail", "Frame/bubble_tail", 48, 40).Tilted(180).Pin(Align.Top, 0, -21).Loose())
                .Pin(Align.Bottom).Pivoted(Align.Top).Moved(0, -6)
                .With<CanvasLayer>().With<GroupAlpha>().With<TopPanelShowInfoCom>().Hidden();
    }

    private static SceneObject List() => Scroller("VerticalRoot", 1050, 404,
        Grid("VerticalContainer", 5, new Vector2(190, 190), 8, Tile().Hidden())
            .Tuned<GridLayout>(grid => grid.Padding = new Insets(0, 8, 0, 4))
    ).Moved(0, -260);

    private static SceneObject Tile()
    {
        var row = new UpgradePanelUpgradeBtnCom();
        var tile = Box("UpgradeBtn", 0, 0,
            Face("Owned", "card", 1).Keep(out row.lockGo),
            // Nothing bars an item here but its price: one not yet bought is for sale, and keeps its colours, with no level
            // badge. Grey would read as locked.
            Face("Locked", "card", 1).Keep(out row.unlockGo),
            Badge("Level", Tone.Timber, Text("Text", "", Look.Light.Sized(30), 96, 44).Moved(0, 2).Keep(out row.levelTxt)),
            Badge("Max", Tone.Gold, Text("Text", Key("UpgradePanel_MaxMark"), Look.On(Tone.Gold).Sized(28), 100, 44).Moved(0, 2))
                .Keep(out row.maxLvIcon),
            Mark("CanUpgrade", "upgrade").Keep(out row.upgradeIcon),
            Mark("CanUnlock", "hammer").Keep(out row.unlockIcon)
        ).Pressable().Keep(out row.btn);

        return tile.With(row);

        SceneObject Face(string name, string frame, float alpha)
        {
            var plain = Backing("Plain", $"Frame/{frame}").Holding(ItemPicture("Icon").Faded(alpha).Keep(out Image resting));
            var selected = Backing("Selected", "Buying/tile_selected").Fill(-5).Holding(
                ItemPicture("Halo").Zoomed(1.1f).Keep(out Image halo),
                ItemPicture("Icon").Keep(out Image lit));
            row.unselectGos.Add(plain);
            row.selectGos.Add(selected);
            row.unselectedIcons.AddRange(resting, lit);
            row.selectedIcons.Add(halo);
            return Group(name, plain, selected);
        }

        static SceneObject ItemPicture(string name) => Icon(name, "bed").Fill(14, 16, 14, 54);

        static SceneObject Mark(string name, string icon) =>
            Box(name, 50, 50, Icon("Icon", icon, 50).Bobbing(0, 7, 0.45f)).Pin(Align.TopRight, 2, 6);
    }

    private static SceneObject Badge(string name, Tone tone, params IEnumerable<SceneObject> children) =>
        Picture(name, tone == Tone.Gold ? "Frame/bar_gold" : "Frame/pill", 108, 42).Pin(Align.Bottom, 0, 14).Holding(children);
}
