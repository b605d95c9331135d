/*
 * Collects the settings template's widgets for SettingPanel, which binds their clicks and shows or
 * hides them. WhenCreated fills the fields by paths below "Root", so renaming or moving an object
 * in the template has to be matched here. Until then the fields are null.
 */
namespace Cinnabar.Game.UI;

/// <summary>The widgets of the settings' template.</summary>
public sealed class SettingPanelCom : Component
{
    public Image upbgImg = null!;
    public Image bgImg = null!;
    public LayoutGroup GridLygp = null!;
    public Button PrivacyBtn = null!;
    public Button UserBtn = null!;
    public Button AgeBtn = null!;
    public Button CloseBtn = null!;
    public Button DebugBtn = null!;
    public Button QuitBtn = null!;

    /// <summary>The question asked before quitting, over its two answers.</summary>
    public SceneObject QuitAsk = null!;
    public Button QuitYesBtn = null!;
    public Button QuitNoBtn = null!;
    /// <summary>
    /// Each switch is a pair of buttons of which SettingPanel shows one at a time: the On button
    /// while the setting is on, the Off button while it is off. Both flip it.
    /// </summary>
    public Button VibrationOffBtn = null!;
    public Button VibrationOnBtn = null!;
    public Button SoundOffBtn = null!;
    public Button SoundOnBtn = null!;
    public Button MusicOffBtn = null!;
    public Button MusicOnBtn = null!;

    protected override void WhenCreated()
    {
        var root = Owner.At("Root");
        upbgImg = root.At<Image>("upbg");
        bgImg = root.At<Image>("bg");
        GridLygp = root.At<LayoutGroup>("Grid");
        PrivacyBtn = root.At<Button>("PrivacyBtn");
        UserBtn = root.At<Button>("UserBtn");
        AgeBtn = root.At<Button>("AgeBtn");
        CloseBtn = root.At<Button>("CloseBtn");
        DebugBtn = root.At<Button>("upbg/DebugBtn");
        QuitBtn = root.At<Button>("QuitBtn");
        // Kept as the object itself, since SettingPanel hides or shows the question and both
        // answers in one call.
        QuitAsk = root.At("QuitAsk");
        QuitYesBtn = root.At<Button>("QuitAsk/Answers/QuitYesBtn");
        QuitNoBtn = root.At<Button>("QuitAsk/Answers/QuitNoBtn");
        // The rows reuse the names OffBtn and OnBtn, so only the row's name in the path tells them
        // apart.
        VibrationOffBtn = root.At<Button>("Grid/Vibration/OffBtn");
        VibrationOnBtn = root.At<Button>("Grid/Vibration/OnBtn");
        SoundOffBtn = root.At<Button>("Grid/Sound/OffBtn");
        SoundOnBtn = root.At<Button>("Grid/Sound/OnBtn");
        MusicOffBtn = root.At<Button>("Grid/Music/OffBtn");
        MusicOnBtn = root.At<Button>("Grid/Music/OnBtn");
    }
}
