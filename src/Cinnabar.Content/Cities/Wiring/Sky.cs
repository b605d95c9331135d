namespace Cinnabar.Content.Cities;

/// <summary>The colours of the day, and the materials that furniture is highlighted with.</summary>
public static class Sky
{
    /// <summary>One for every two hours from midnight: deep blue, a rose dawn, a clear noon and an amber dusk.</summary>
    private static readonly uint[] Hours =
        [0x5F6FB4, 0x5F6FB4, 0x8580BC, 0xF6CCC4, 0xFFF4E6, 0xFFFDF8, 0xFFFFFF, 0xFFFDF4, 0xFFF2DA, 0xFCCB98, 0x9A88B4, 0x6674B8];

    private static readonly Color Lamplight = Color.Hex(0xFFE6BE);

    public static SceneObject Build()
    {
        var sky = new SceneObject("Sky");
        Paint(sky.Add<DayColorCom>(), hour => Color.Hex(Hours[hour]));

        // The court keeps its lamps burning, so it never grows quite as dark as the town.
        Paint(sky.Add<CourtColorCom>(), hour => Color.Lerp(Color.Hex(Hours[hour]), Lamplight, 0.15f));
        sky.Add<MatPoolCom>();
        return sky;
    }

    private static void Paint<T>(SkyTintCom<T> sky, Func<int, Color> key) where T : SkyTintCom<T>, new()
    {
        (sky.H1Color, sky.H2Color, sky.H3Color, sky.H4Color) = (key(0), key(1), key(2), key(3));
        (sky.H5Color, sky.H6Color, sky.H7Color, sky.H8Color) = (key(4), key(5), key(6), key(7));
        (sky.H9Color, sky.H10Color, sky.H11Color, sky.H12Color) = (key(8), key(9), key(10), key(11));
    }
}
