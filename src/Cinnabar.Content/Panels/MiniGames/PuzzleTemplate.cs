using Cinnabar.Content.Models;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The puzzle's screen: a desk with a sheet of paper and a tray, over which a camera lays the pieces.</summary>
internal static class PuzzleTemplate
{
    [Asset("UI/puzzlegamepanel")]
    private static SceneObject Build() => Group("PuzzleGamePanel", Group("Root",
        Booth.Backdrop("desk"),
        Booth.Header("", Booth.Tally()),
        Booth.Advice("PuzzleGamePanel_Prompt"),
        Picture("ShowingTexture", PuzzleScene.Picture, 0, 0).Fill(),
        Booth.ReturnButton("CloseBtn").Moved(0, -476))).With<PuzzleGamePanelCom>();
}
