namespace Cinnabar.Game.City;

// She stays six hours of the clock, and the offers down the side come and go with the hours: the night's skip came up over
// her an hour after she had been set down clear of the HUD, and a click on her pressed it. Her spot is chosen clear of every
// place where an offer can come up while she stays, and should a button still come up over her, she moves.
public sealed partial class CityCom
{
    /// <summary>Where the camera stood, and whether she was clear of the HUD, at the last look.</summary>
    private (Vector3 Eye, float Size, bool Clear) xianRenLastLook;

    /// <summary>
    /// A spot where the HUD covers any of her where the player is looking, or where an offer can come up: she would stand there
    /// drawn half behind a button, and a click on her would press the button instead. The whole of her counts, not only the
    /// point in her middle that a click finds: judged by that point, her side stood under the ledger.
    /// </summary>
    private bool UnderTheInterface(SceneObject place)
    {
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        var point = camera.WorldToScreen(place.Position + Vector3.UnitY).XY();
        var figure = FigureAt(place.Position, camera);
        return SamplesOf(figure).Append(point).Any(Pointer.IsOverInterface)
            || OfferPlaces().Any(offer => offer.Contains(point) || offer.Overlaps(figure));
    }

    /// <summary>Where she would be drawn, standing at a point; her middle alone while she is not drawn at any size.</summary>
    private Rect FigureAt(Vector3 feet, Camera camera)
    {
        var drawn = ScreenPieces.ModelOnScreen(xianRen.Owner, camera, evenHidden: true);
        var shift = camera.WorldToScreen(feet).XY() - camera.WorldToScreen(xianRen.Owner.Position).XY();
        return drawn.Width > 1 && drawn.Height > 1 ? new Rect(drawn.Min + shift, drawn.Max + shift) : default;
    }

    /// <summary>The corners, the middles of the sides and the middle of a box, a little inside it.</summary>
    private static IEnumerable<Vector2> SamplesOf(Rect box)
    {
        if (box.IsEmpty)
        {
            yield break;
        }

        var inner = box.Grow(-BubbleCom.Gap);
        foreach (var x in (float[])[inner.Min.X, inner.Center.X, inner.Max.X])
        {
            foreach (var y in (float[])[inner.Min.Y, inner.Center.Y, inner.Max.Y])
            {
                yield return new Vector2(x, y);
            }
        }
    }

    /// <summary>
    /// The places down the side where the hour's offers and the carriage's come up: the column as if every offer in it were
    /// shown, and where the carriage's stops.
    /// </summary>
    private static IEnumerable<Rect> OfferPlaces()
    {
        if (Mgr.uiMgr.Get<MainPanel>()?.m_panel is not { } hud || hud.BuffBtnRoot.Children.Count == 0)
        {
            yield break;
        }

        var column = hud.BuffBtnRoot;
        var offers = column.Children.Select(offer => offer.Area.ScreenRect).ToList();
        var scale = offers[0].Width / Math.Max(1, column.Children[0].Area.Size.X);
        var gap = (column.Get<LayoutGroup>()?.Gap ?? 0) * scale;
        var size = new Vector2(offers.Max(offer => offer.Width), offers.Sum(offer => offer.Height) + (gap * (offers.Count - 1)));
        // The column hangs from its top right-hand corner, which stays put as offers come and go.
        var corner = column.Area.ScreenRect.Max;
        yield return new Rect(corner - size, corner).Grow(BubbleCom.Gap);
        yield return hud.VipEndTrans.Area.ScreenRect.Grow(BubbleCom.Gap);
    }

    /// <summary>
    /// Moves her to a clear spot, her time kept, when a button comes up over her while the camera stands still: one the player
    /// drags over her is his doing, and she would seem to run from him.
    /// </summary>
    private void KeepXianRenClearOfTheHud()
    {
        if (!IsXianRenWaiting || IsXianRenWaitingOutLesson || Camera.Main is not { } camera
            || Mgr.uiMgr.Get<FairyPanel>() is not null)
        {
            xianRenLastLook = default;
            return;
        }

        var last = xianRenLastLook;
        xianRenLastLook = (camera.Owner.Position, camera.Size,
            !SamplesOf(FigureAt(xianRen.Owner.Position, camera))
                .Append(camera.WorldToScreen(xianRen.Owner.Position + Vector3.UnitY).XY())
                .Any(Pointer.IsOverInterface));
        if (xianRenLastLook.Clear || !last.Clear || last.Eye != xianRenLastLook.Eye || last.Size != xianRenLastLook.Size)
        {
            return;
        }

        var clear = xianRenBirthPosList.Where(place => !UnderTheInterface(place)).ToList();
        if (RandomUtils.GetRand(clear) is { } place)
        {
            BeginVisit(place, xianRenHideTime.SecondsLeft(), xianRen.randIndex);
            xianRenLastLook = xianRenLastLook with { Clear = true };
        }
    }
}
