/*
 * Hears each case to its right verdict and checks the cell picture on the success page against the
 * parties the verdict convicts. The test opens the verdicts, tries the final ones in turn, pays
 * for a retry after each failure and stops at the first success. Faults then compares the page
 * with the case's row and yields one line for each mismatch. These lines are gathered over the
 * whole run, so one failing assertion lists them together.
 */
using Cinnabar.Content.Panels;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class OutcomePictureTests
{
    private const string Plaintiff = "1", Accused = "2", Both = "3";

    // The cell on the page after a right verdict holds the convicts and nobody else, each in the clothes he came to court in:
    // two convicts stand in it side by side, and a wrong verdict tried first and taken back leaves nobody behind bars. Every
    // case is heard with each of its wrong verdicts first, each retried, and then the right one.
    [Fact]
    public void TheCellAfterEveryVerdictHoldsTheConvictsOwnFiguresAndNobodyElse()
    {
        using var game = GameSession.WithoutScene();
        game.SkipTutorials();
        game.EnterSittingCourt();
        var faults = new List<string>();
        game.HearEveryCase((row, hearing) =>
        {
            var view = hearing.m_panel;
            game.RunUntilShown(view.ABtn);
            // The wait for ABtn lets the hearing reach its options before the callback is run
            // directly instead of by a click.
            hearing.DCallback!();
            var verdicts = view.Verdicts.Where(verdict => verdict.Command.IsFinal).OrderBy(verdict => verdict.Command.Flag);
            foreach (var verdict in verdicts)
            {
                game.ClickWhenShown(verdict.Button);
                if (verdict.NeedsVideo)
                {
                    game.WatchVideo();
                }

                game.RunUntil(() => view.SuccessGo.IsActive || view.FailGo.IsActive);
                if (view.FailGo.IsActive)
                {
                    // Read before the click, which may use up a free retry and so change the
                    // answer.
                    var free = DataStatic.player.GetRemainDayCanFreeAd(FreeOffer.Retrial);
                    game.ClickWhenShown(view.failRewardBtn);
                    if (!free)
                    {
                        game.WatchVideo();
                    }

                    continue;
                }

                game.Run(2);
                // Faults is lazy: AddRange runs it here, while the page is still open. After the
                // next click there would be no page to read.
                faults.AddRange(Faults(row, verdict.Command, hearing));
                game.ClickWhenShown(view.sucCloseBtn);
                break;
            }
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> Faults(EvtData row, CourtCommand verdict, CourtPanel hearing)
    {
        // Only EndWithArrests names convicts, in field 4: "3" convicts both, "1" the plaintiff
        // alone. With another code the text stays empty, nobody is convicted and the cell must be
        // hidden.
        var jailed = verdict.Code == eCourtCommand.EndWithArrests ? verdict.Field(4) : "";
        (string Role, BasePeopleCom? Party, string Look, bool Convicted)[] parties =
        [
            ("plaintiff", hearing.A, row.AModel, jailed is Plaintiff or Both),
            ("accused", hearing.B, new EvtModel(row).GetBModel(), jailed is Accused or Both),
        ];

        var cell = hearing.m_panel.prisonGo;
        if (cell.IsActive != parties.Any(party => party.Convicted))
        {
            yield return $"case {row.Id}, \"{verdict.Label}\": the cell is {(cell.IsActive ? "shown" : "hidden")}";
        }

        // The filter looks at the cell, not at the party: a hidden cell has no figures to check.
        foreach (var (role, party, look, convicted) in parties.Where(_ => cell.IsActive))
        {
            var picture = cell.At<Image>("Window/Parties/Row/" + (role == "plaintiff" ? "Plaintiff" : "Accused"));
            var own = Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, CourtPictures.Of(look, PartyPose.Jailed));
            // Without the null test a sprite that failed to load would equal a picture that has
            // none. A missing party fails too, since its null mesh name differs from the look.
            if (convicted && (own is null || picture.Sprite != own || !picture.Owner.IsActive || party?.meshName != look))
            {
                yield return $"case {row.Id}, \"{verdict.Label}\": the {role} ({look}) is not in the cell as himself";
            }
            else if (!convicted && picture.Owner.IsActive)
            {
                yield return $"case {row.Id}, \"{verdict.Label}\": the {role}, who is not convicted, is in the cell";
            }
        }
    }
}
