/*
 * Finds the debug panel's widgets once, when the component is created, and keeps them in fields
 * that DebugPanel reads through m_panel. The paths start at the child named "Root" and have to
 * match the template's object names. The fields hold null until WhenCreated has run, whatever
 * their types say.
 */
namespace Cinnabar.Game.UI;

/// <summary>The widgets of the developer's panel.</summary>
public sealed class DebugPanelCom : Component
{
    /// <summary>
    /// The null! only quiets the compiler's nullable check; the real value comes from WhenCreated.
    /// </summary>
    public Image BGImg = null!;
    public TextField TimeInpt = null!;
    public Button TimeBtn = null!;
    public TextField CaseIdInpt = null!;
    public Label PlaceholderTxt = null!;
    public Button TestBtn = null!;
    public Button GoldBtn = null!;
    public Button AccBtn = null!;
    public Button Scene1Btn = null!;
    public Button Scene2Btn = null!;
    public Button CloseBtn = null!;
    public Button NoAutoPlaintiffBtn = null!;
    public Label AutoPlaintiffTxt = null!;
    public Button NoAdBtn = null!;
    public Label NoADTxt = null!;
    public Button NoCaseCostBtn = null!;
    public Label NoCaseCostTxt = null!;

    protected override void WhenCreated()
    {
        var root = Owner.At("Root");
        BGImg = root.At<Image>("BG");
        TimeInpt = root.At<TextField>("TimeInpt");
        TimeBtn = root.At<Button>("TimeBtn");
        CaseIdInpt = root.At<TextField>("CaseIdInpt");
        // The placeholder is a child of the input field, so its path goes through CaseIdInpt.
        // Moving it in the template means changing this string.
        PlaceholderTxt = root.At<Label>("CaseIdInpt/Placeholder");
        TestBtn = root.At<Button>("TestBtn");
        GoldBtn = root.At<Button>("GoldBtn");
        AccBtn = root.At<Button>("AccBtn");
        Scene1Btn = root.At<Button>("Scene1Btn");
        Scene2Btn = root.At<Button>("Scene2Btn");
        CloseBtn = root.At<Button>("CloseBtn");
        NoAutoPlaintiffBtn = root.At<Button>("NoAutoPlaintiffBtn");
        AutoPlaintiffTxt = root.At<Label>("AutoPlaintiffTxt");
        NoAdBtn = root.At<Button>("NoAdBtn");
        NoADTxt = root.At<Label>("NoADTxt");
        NoCaseCostBtn = root.At<Button>("NoCaseCostBtn");
        NoCaseCostTxt = root.At<Label>("NoCaseCostTxt");
    }
}
