/*
 * Turns a command's text into a button's look and action. SetUp calls GetCallbackFromResult once
 * while dressing the buttons, and for a button that needs a video again after it, just before the
 * press takes effect; whatever runs outside the returned action therefore runs at both times. The
 * actions share the arrest flags catchedA and catchedB and end by playing lines or opening the
 * final panel.
 */
using System.Globalization;

namespace Cinnabar.Game.Court;

// Turns a command of the case table into the action of its button.
public sealed partial class CourtPanel
{
    /// <summary>The first field whose meaning depends on the code.</summary>
    private const int Extra = 4;

    /// <summary>
    /// Compared as text with field 4 of a verdict that arrests; any other text there arrests nobody
    /// anew.
    /// </summary>
    private const string Plaintiff = "1", Accused = "2", BothParties = "3";

    /// <summary>Sets the button's icon, prefix and parting lines, and answers its action, if the command has one.</summary>
    public Action? GetCallbackFromResult(string resultTxt, Button btn)
    {
        var (option, command) = (m_panel.OptionOf(btn), new CourtCommand(resultTxt));
        if (command.IsBlank)
        {
            // A blank command still gives a working action, but the icon, prefix and parting lines
            // stay as they were.
            return CleanDialog;
        }

        KeepPartingLines(option, command);
        // No look means no match here, so a code that LookOf doesn't know keeps the button's
        // former icon and prefix.
        if (LookOf(command) is var (icon, prefix))
        {
            SetIcon(option, icon);
            option.Prefix = prefix;
        }

        // A draw is told apart before the code is looked at. Payment, Fine and Verdict run now and
        // hand back the action, while the lambdas do all their work on the press.
        return command.IsDraw ? () => DrawLots(option, command) : command.Code switch
        {
            eCourtCommand.Dialogue => () => Ask(option, command),
            eCourtCommand.GiveCoins => Payment(option, command, AddCoinReward),
            eCourtCommand.GiveGems => Payment(option, command, AddGemReward),
            eCourtCommand.TakeCoins => Fine(option, command, TopPanel.SpendableCoins, CostCoin),
            eCourtCommand.TakeGems => Fine(option, command, Player.GetGem(), CostGem),
            eCourtCommand.End or eCourtCommand.EndWithArrests or eCourtCommand.EndWithoutArrests => Verdict(option, command),
            eCourtCommand.Search => () => Search(option, command),
            eCourtCommand.Puzzle => () => Puzzle(option, command),
            eCourtCommand.Autopsy => () => Autopsy(option, command),
            _ => null,
        };
    }

    private static (string Icon, string Prefix)? LookOf(CourtCommand command)
    {
        // Written(7) takes the icon from field 7 and the prefix from field 8. Such a prefix is
        // used as it stands, without Prefixed, because the table already holds it joined.
        return command.IsDraw ? ("ic_dice", Prefixed(Text("CourtPanel_PrefixDraw"))) : command.Code switch
        {
            eCourtCommand.Dialogue => Written(4),
            eCourtCommand.GiveCoins => ("ic_fine", Prefixed(
                string.Format(CultureInfo.InvariantCulture, Text("CourtPanel_PrefixCoins"),
                    StringUtils.GetAmountStr(command.Number(Extra))))),
            eCourtCommand.GiveGems => ("ic_freed", Prefixed(Text("CourtPanel_PrefixFreed"))),
            eCourtCommand.TakeCoins or eCourtCommand.TakeGems => ("ic_fine", Prefixed(Text("CourtPanel_PrefixFine"))),
            eCourtCommand.End => ("ic_message", Prefixed(Text("CourtPanel_PrefixGoOn"))),
            eCourtCommand.EndWithArrests or eCourtCommand.EndWithoutArrests => Written(7),
            eCourtCommand.Search => Written(6),
            eCourtCommand.Puzzle or eCourtCommand.Autopsy => Written(5),
            _ => null,
        };

        (string, string) Written(int field) => (command.Field(field), command.Field(field + 1));
    }

    /// <summary>Marks a button as used, and takes all the buttons away.</summary>
    private void Use(HearingOption option)
    {
        option.IsSettled = true;
        // From here on Listen only shakes the button's head, so the command can't run twice.
        SetBtnGrey(option.Button);
        CloseAllBtn();
    }

    private void Ask(HearingOption option, CourtCommand command)
    {
        Use(option);
        CleanDialog();
        PlayLines(command);
    }

    private void PlayLines(CourtCommand command) => _ = ShowDialogAndClose(command.Lines, false);

    private Action Verdict(HearingOption option, CourtCommand command)
    {
        // Runs while the action is built, not on the press.
        if (command.Code == eCourtCommand.EndWithoutArrests)
        {
            catchedA = catchedB = false;
        }

        return () =>
        {
            var arrests = command.Code == eCourtCommand.EndWithArrests;
            // A press on any verdict but A or B leaves both flags false.
            isClickABtn = option.Button == m_panel.ResultABtn;
            isClickBBtn = option.Button == m_panel.ResultBBtn;
            m_panel.prisonGo.SetActive(arrests);
            SetBtnGrey(option.Button);
            CloseAllBtn();
            if (arrests)
            {
                // Adds to arrests already made and never clears one: "3" sets both flags, while
                // "1" sets catchedA and leaves catchedB as it was.
                catchedA |= command.Field(Extra) is Plaintiff or BothParties;
                catchedB |= command.Field(Extra) is Accused or BothParties;
            }
            else
            {
                CleanDialog();
            }

            OpenFinalPanel(command.Flag, command.Text);
        };
    }
}
