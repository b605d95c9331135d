using Cinnabar.Content.Cities;
using Cinnabar.Engine.Picking;
using Cinnabar.Tools.Headless;
using LotArea = Cinnabar.Content.Cities.Area;

namespace Cinnabar.Game.Tests;

public sealed class SignTests
{
    /// <summary>The least size at which a plot's name still reads from the overview.</summary>
    private const float Legible = 34;

    // A plot's name reads from the overview in every language: the board widens for a long one, such as "Cellule de la
    // Terre", rather than shrink it to two tiny lines, and every name fits its plate. Signs of one kind write their names at
    // one size, for "Earth Cell" stood larger than "Dunking Room" beside it; a zone's sign is larger as a whole.
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("ru")]
    public void EveryPlotsNameStandsAtOneLegibleSize(string language)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        game.EnterCity();
        game.Step();

        var named = UnlockSignalCom.Standing.Where(sign => sign.nameTxt.Text.Length > 0).ToList();
        Assert.NotEmpty(named);
        Assert.All(named, sign =>
        {
            var (name, block) = (sign.nameTxt, sign.nameTxt.Block);
            Assert.True(block.FontSize >= Legible && block.FitsIn(name.Area.Size), $"\"{name.Text}\" at {block.FontSize}");
        });
        Assert.All(named.GroupBy(sign => sign.Owner.LocalScale.X), kind => Assert.True(
            kind.Select(sign => sign.nameTxt.Block.FontSize).Distinct().Count() == 1,
            string.Join(", ", kind.Select(sign => $"\"{sign.nameTxt.Text}\" at {sign.nameTxt.Block.FontSize}"))));
    }

    // The city opens on a view wider than the plots in its middle: a sign at its side stands on its plot toward the middle, so
    // that "Salle de Trempette" is not cut by the screen's edge and "Dining Hall" does not read under "Settings". The city is
    // taller than the screen too: a sign out of sight, or cut by the top or the foot of the view, is for the player to scroll to.
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("ru")]
    public void AtTheOpeningViewNoSignIsCutOrUnderTheHud(string language)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        game.EnterCity();
        game.Run(1);

        var (hud, seen) = (SignSight.Hud(), UnlockSignalCom.Standing.Where(sign => sign.nameTxt.Text.Length > 0
            && SignSight.BoardOf(sign) is var board && board.Overlaps(SignSight.Whole)
            && board.Min.Y >= SignSight.Whole.Min.Y && board.Max.Y <= SignSight.Whole.Max.Y).ToList());
        Assert.True(seen.Count >= 3, $"{seen.Count} signs in sight");
        Assert.All(seen, sign => SignSight.AssertReads(sign, hud));
    }

    // Dragged under the HUD with the city, a plot's name read as a caption of the side buttons or the strip, and its plus
    // as one of the HUD's buttons (German, French): under the HUD the name fades and the plus goes, and both come back.
    [Theory]
    [InlineData("de")]
    [InlineData("fr")]
    public void ASignDraggedUnderTheHudFadesItsNameAndPutsAwayItsPlus(string language)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        game.EnterCity();
        game.Run(1);
        var camera = Camera.Main!;
        var hud = Mgr.uiMgr.Get<MainPanel>()!;
        var start = camera.Owner.Position - CityCom.CameraOffset;
        var (faded, back, inShade, plusesUnder) = (0, 0, 0, new List<string>());
        var (plusesInShade, plusesMissing) = (0, new List<string>());
        var ways = new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ };
        foreach (var way in ways)
        {
            for (var step = 0; step < 30; step++)
            {
                // The view may settle back inside the city's bounds: a name is judged once it has stood still for longer
                // than it takes to fade.
                game.Look(start + (way * step * 0.7f), camera.Size);
                game.Run(0.4);
                var signs = UnlockSignalCom.Standing.Where(sign => sign.nameTxt.Text.Length > 0).ToList();
                var before = signs.ConvertAll(sign => sign.NameOnScreen(camera));
                game.Run(0.3);
                foreach (var (sign, was) in signs.Zip(before))
                {
                    var name = sign.NameOnScreen(camera);
                    if (name != was)
                    {
                        continue;
                    }

                    var under = !name.IsEmpty && hud.LiesUnderHud(name, shadeCounts: false);
                    inShade += !under && !name.IsEmpty && hud.LiesUnderHud(name) ? 1 : 0;
                    var shown = sign.nameTxt.Color.A;
                    Assert.True(under ? shown == 0 : shown == 1,
                        $"\"{sign.nameTxt.Text}\" at {name}: under {under}, alpha {shown}");
                    Assert.True(name.IsEmpty || sign.board!.ActiveSelf == shown > 0,
                        $"\"{sign.nameTxt.Text}\" at {name}: board shown {sign.board!.ActiveSelf}, name at alpha {shown}");
                    (faded, back) = (faded + (under ? 1 : 0), back + (under ? 0 : 1));
                    var plus = sign.PlusOnScreen(camera);
                    var plusUnder = !plus.IsEmpty && hud.LiesUnderHud(plus, shadeCounts: false);
                    if (sign.plusSignal.ActiveSelf && plusUnder)
                    {
                        plusesUnder.Add($"{sign.nameTxt.Text} at {plus}");
                    }

                    // A plot for sale whose sign stands whole and clear of the HUD shows its plus, in the shade too.
                    var forSale = sign.outSignal.ActiveSelf && sign.nameTxt.Owner.Parent!.ActiveSelf && !plus.IsEmpty;
                    if (forSale && !plusUnder && !sign.plusSignal.ActiveSelf)
                    {
                        plusesMissing.Add($"{sign.nameTxt.Text} at {plus}");
                    }

                    plusesInShade += forSale && !plusUnder && hud.LiesUnderHud(plus) ? 1 : 0;
                }
            }
        }

        // The shade behind the top bar is no cover: a name in it stays, or its board would stand blank.
        Assert.True(faded > 0 && back > 0 && inShade > 0, $"{faded} faded names, {back} shown, {inShade} in the shade");
        Assert.True(plusesUnder.Count == 0, $"a plus stood under the HUD: {string.Join(", ", plusesUnder.Distinct().Take(3))}");
        Assert.True(plusesMissing.Count == 0 && plusesInShade > 0,
            $"{plusesInShade} pluses in the shade; none shown at {string.Join(", ", plusesMissing.Distinct().Take(3))}");
    }

    // The skip-night offer takes the top bar's gauges away, and the name of a sign that had faded under them came back in
    // their place, over the offer's backdrop, as if it were one of the offer's words ("Rang 3 requis", French). A name put
    // away under the HUD stays away while a box is up.
    [Fact]
    public void ANameFadedUnderTheGaugesStaysAwayWhileABoxTakesThemAway()
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = "fr" });
        game.EnterCity();
        game.Run(1);
        var (camera, hud, bar) = (Camera.Main!, Mgr.uiMgr.Get<MainPanel>()!, Mgr.uiMgr.Get<TopPanel>()!);
        var gauges = bar.m_panel.PrisonerContainer.Area.ScreenRect.Union(bar.m_panel.OfficialContainer.Area.ScreenRect);
        var start = camera.Owner.Position - CityCom.CameraOffset;
        UnlockSignalCom? hidden = null;
        var ways = new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ };
        foreach (var (way, step) in ways.SelectMany(way => Enumerable.Range(0, 30).Select(step => (way, step))))
        {
            game.Look(start + (way * step * 0.7f), camera.Size);
            game.Run(1);
            var under = UnlockSignalCom.Standing.Where(sign => sign.nameTxt.Text.Length > 0
                && sign.NameOnScreen(camera) is { IsEmpty: false } name && name.Overlaps(gauges)
                && sign.nameTxt.Color.A == 0).ToList();
            if (under.Count == 0)
            {
                continue;
            }

            // Only a name that nothing but the gauges had covered is left in the open by the offer.
            BonusPanel.ShowBonusPanel(eBonusType.Time, 0, 600, null, isFree: true);
            game.Run(1);
            Assert.False(bar.m_panel.PrisonerContainer.IsActive, "the offer left the gauges up");
            hidden = under.Find(sign => !hud.LiesUnderHud(sign.NameOnScreen(camera), shadeCounts: false));
            if (hidden is not null)
            {
                break;
            }

            Mgr.uiMgr.Close<BonusPanel>();
            game.Run(1);
        }

        Assert.NotNull(hidden);
        Assert.True(
            hidden.nameTxt.Color.A == 0 && !hidden.board!.ActiveSelf, $"\"{hidden.nameTxt.Text}\" came back over the box");
    }

    // A built room shows no sign of its own, and the next room of its zone goes on sale with the camera still on it: were that
    // room's board on the side of its plot next to the built one, it would be read as the built room's name changed, the way
    // "Mystery Cell" once seemed to be the Earth Cell renamed, and "Opens at Rank 2" the Dunking Room's. In every city, each such
    // board stands no nearer the room before it than the middle of its own plot does.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NoBoardStandsTowardTheRoomBuiltBeforeIt(int city)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene });
        var zones = CityScene.Build(CityPlans.All[city])[^1].GetAllBelow<PrisonCom>(includeInactive: true).Single().zones;
        var pairs = zones.SelectMany(zone => zone.containRooms.Skip(1).Zip(zone.containRooms)).ToList();
        Assert.True(pairs.Count >= 6, $"{pairs.Count} rooms opened by another");
        Assert.All(pairs, pair =>
        {
            var ((room, before), sign) = (pair, pair.First.clickabledSignal!.Position);
            Assert.True(Distance(Plot(before), sign) >= Distance(Plot(before), room.Owner.Position) - 0.01,
                $"{room.Owner.Name}'s board at {sign} leans toward {before.Owner.Name}");
        });

        static LotArea Plot(BaseUnlockRoomCom room) =>
            room.Owner.Get<BoxCollider>()!.Size is var size ? LotArea.Around(room.Owner.Position, size.X, size.Z) : default;

        static double Distance(LotArea area, Vector3 point) => Math.Max(Math.Max(area.MinX - point.X, point.X - area.MaxX), 0)
            + Math.Max(Math.Max(area.MinZ - point.Z, point.Z - area.MaxZ), 0);
    }
}
