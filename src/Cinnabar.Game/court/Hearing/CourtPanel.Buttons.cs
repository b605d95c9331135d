using System.Globalization;

namespace Cinnabar.Game.Court;

// Gives each button its look and its action. A used button is greyed, and pressed again it only shakes its head: run again, a
// gift would pay twice, a draw be drawn anew and a wrong verdict bring its miscarriage, and the day's free retry, once more.
public sealed partial class CourtPanel
{
    private const string VideoIcon = "ic_ad";

    public void RefreshAdIcon()
    {
        foreach (var option in m_panel.Options.Where(option => option.NeedsVideo))
        {
            SetIcon(option, VideoIcon);
        }
    }

    public string GetDialogBtnTxt(string txt) => new CourtCommand(txt).Label;

    /// <summary>
    /// Dresses the button that ends the questioning, from <c>video,text,icon,prefix</c>, and answers its action.
    /// </summary>
    public Action GetCallbackFromD(string resultTxt, Button btn)
    {
        var (option, command) = (m_panel.OptionOf(btn), new CourtCommand(resultTxt));
        SetIcon(option, command.Number(0) == 1 ? VideoIcon : command.Field(2));
        option.Txt.Text = command.Field(3) + command.Field(1);
        return () =>
        {
            isClickChooseBtn = true;
            CloseAllBtn();
            CleanDialog();
            OpenChooseBtn(false);
        };
    }

    public void SetBtnGrey(Button btn)
    {
        var option = m_panel.OptionOf(btn);
        option.IsUsed = true;
        btn.Face?.Color = UsedFace;
        option.Txt.Color = UsedText;
    }

    private static string Emphasised(string text) => $"<color=#E74822>{text}</color>";

    /// <summary>A prefix that the code fixes, joined to its label as the table compiler joins those of the case book.</summary>
    private static string Prefixed(string prefix) => Emphasised(ButtonPrefix.Joined(prefix, Mgr.localizationMgr.Language));

    private static void Listen(HearingOption option) => option.Button.Clicked += () =>
    {
        if (option.IsUsed)
        {
            GamePanel.ShakeHead(option.Button.Owner);
            return;
        }

        Mgr.audioMgr.PlayTap();
        option.Callback?.Invoke();
    };

    /// <summary>Labels a button and lets it listen. One whose command has no label is left alone, and answers false.</summary>
    private static bool Wire(HearingOption option)
    {
        var command = option.Command;
        if (command.Label == "")
        {
            return false;
        }

        Listen(option);
        option.Txt.Text = option.Prefix + command.Label;
        if (command.IsDraw)
        {
            // The chance is written as the player's language writes a share; the tables' own spelling is the fallback.
            option.MultiTxt.Text = Emphasised(float.TryParse(command.DrawChance, CultureInfo.InvariantCulture, out var chance)
                ? StringUtils.GetPercentStr(chance * 100)
                : command.DrawCaption);
            option.Txt.Owner.Position = option.UpTrans.Position;
        }

        return true;
    }

    private void SetUpButtons()
    {
        var (evt, questions, verdicts) = (currentModel, m_panel.Questions, m_panel.Verdicts);
        questions[0].IsSettled = evt.IsAPreReady();
        questions[1].IsSettled = evt.IsBPreReady();
        questions[2].IsSettled = evt.IsCPreReady();
        isOpenChooseBtn = AreQuestionsSettled;
        SetUp(questions[0], evt.GetAResult1(), evt.GetANeedAd(), "A按钮广告");
        SetUp(questions[1], evt.GetBResult1(), evt.GetBNeedAd(), "B按钮广告");
        SetUp(questions[2], evt.GetCResult1(), evt.GetCNeedAd(), "C按钮广告");
        SetUp(m_panel.Choose, evt.GetDResult1(), evt.GetDNeedAd(), "D按钮广告");
        SetUp(verdicts[0], evt.GetAResult2(), evt.GetResultANeedAd(), "结果A按钮广告");
        SetUp(verdicts[1], evt.GetBResult2(), evt.GetResultBNeedAd(), "结果B按钮广告");
        SetUp(verdicts[2], evt.GetCResult2(), evt.GetResultCNeedAd(), "结果C按钮广告");
    }

    private void SetUp(HearingOption option, string command, bool needsVideo, string videoNote)
    {
        option.Command = new CourtCommand(command);
        option.NeedsVideo = needsVideo;
        var action = Build();
        option.Callback = needsVideo ? () => Adverts.ShowVideo(RunAfresh) : action;

        Action? Build() =>
            option == m_panel.Choose ? GetCallbackFromD(command, option.Button) : GetCallbackFromResult(command, option.Button);

        void RunAfresh()
        {
            Log.Debug(videoNote);
            Build()?.Invoke();
        }
    }

    private void SetIcon(HearingOption option, string icon) =>
        option.Icon.Sprite = Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, iconPath + icon);
}
