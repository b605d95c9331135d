/*
 * Builds the loading screen as a single tree of named parts, from the painting at the back to the
 * corner button, and hangs LoadingPanelCom on it; TipTxt and LoadingTxt start empty.
 */
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The game's name over a painting of the county at sunrise.</summary>
internal static class LoadingPanelTemplate
{
    /// <summary>
    /// TipTxt shares TipScroll's centre and is smaller, 790 by 150 within 960 by 220, so the two
    /// have to move together.
    /// </summary>
    [Asset("UI/loadingpanel")]
    private static SceneObject Build() => Group("LoadingPanel",
        Backing("BG", "Loading/county").Catching(),
        Group("Root",
            Icon("icon", "seal", 190).Moved(0, 770),
            Text("Title", Key("Game_Title"), new Look(170, FontRole.Title, Color.Hex(0x8E2A22)), 1000, 220).Moved(0, 580),
            Text("CnTxt", Key("Game_Subtitle"), Look.Heading, 960, 80).Moved(0, 440),
            Surface("TipScroll", "scroll", 960, 220).Moved(0, -590),
            Text("TipTxt", "", Look.Body, 790, 150).Moved(0, -590),
            SliderBar("Slider", Tone.Gold, 860, 56).Moved(0, -765),
            Text("LoadingTxt", "", Look.Light, 700).Moved(0, -850),
            RoundButton("AgeBtn", "info", 104).Pin(Align.TopRight, 32, 32)))
        .With<LoadingPanelCom>();
}
