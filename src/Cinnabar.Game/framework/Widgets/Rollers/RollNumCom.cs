namespace CFramework;

public enum eRollNumState
{
    Wait,
    Start,
    WaitToStop,
    ReadyToStop,
    StartToStop,
    Stop,
}

/// <summary>
/// A reel of two cells that rise through a window in real time; one that leaves at the top returns below with a new text.
/// It changes speed once for each such wrap, and rolls once in its life.
/// </summary>
public sealed class RollNumCom : RollerCom
{
    public const float MAX_ROLL_SPEED = 800;

    /// <summary>How many changes of speed lie between standing still and full speed.</summary>
    public const int STOP_ID = 3;

    private static readonly float SpeedStep = MathF.Ceiling(MAX_ROLL_SPEED / STOP_ID);

    /// <summary>One cell, with a label "TextNum". Its parent is the window.</summary>
    public SceneObject prefab = null!;

    private readonly List<SceneObject> textObjs = [];
    private int currentId;
    private int lastChangeSpeedId = -1;
    private int selectedId;

    public eRollNumState currentState { get; private set; }

    public float currentSpeed { get; private set; }

    private float CellHeight => prefab.Area.Height;

    public override void SetRandOptions(Dictionary<string, float> options)
    {
        base.SetRandOptions(options);
        currentState = eRollNumState.Start;
        foreach (var y in (float[])[-CellHeight, 0])
        {
            var cell = prefab.Instantiate(prefab.Parent);
            cell.SetActive(true);
            textObjs.Add(cell);
            ResetObj(cell, GetRandTxt(), y);
        }
    }

    protected override void Tick()
    {
        for (var i = textObjs.Count - 1; i >= 0; i--)
        {
            Raise(textObjs[i]);
        }

        if (currentId != lastChangeSpeedId)
        {
            ChangeSpeed();
        }
    }

    private static void ResetObj(SceneObject cell, string? text, float y)
    {
        cell.At<Label>("TextNum").Text = text ?? "";
        cell.LocalScale = Vector3.One;
        cell.LocalPosition = new Vector3(0, y, 0);
    }

    private void Raise(SceneObject cell)
    {
        // Real time, so that the game's speed does not touch the reel; game time only in a frame that took no real time.
        var y = cell.LocalPosition.Y + (currentSpeed * (Time.RealDelta > 0 ? Time.RealDelta : Time.Delta));
        if (y <= CellHeight)
        {
            cell.SetLocalY(y);
            return;
        }

        // However far a long frame carries it, a cell that leaves at the top is one wrap, so the slow-down never skips a step
        // nor the cell that brings the chosen text.
        currentId++;
        if (currentState == eRollNumState.ReadyToStop)
        {
            selectedId = currentId + STOP_ID;
            currentState = eRollNumState.StartToStop;
        }

        // The cell that enters with the second of the three slow-downs is the one in the window after the third.
        var staysInWindow = currentState == eRollNumState.StartToStop && currentId == selectedId - 2;
        ResetObj(cell, staysInWindow ? selectedTxt : GetRandTxt(), (y + CellHeight) % (2 * CellHeight) - CellHeight);
    }

    private void ChangeSpeed()
    {
        switch (currentState)
        {
            case eRollNumState.Start when Accelerate(SpeedStep) == MAX_ROLL_SPEED:
                currentState = eRollNumState.WaitToStop;
                break;
            case eRollNumState.WaitToStop when IsSelected:
                currentState = eRollNumState.ReadyToStop;
                break;
            case eRollNumState.StartToStop when Accelerate(-SpeedStep) == 0:
                currentState = eRollNumState.Stop;
                onSelectCb?.Invoke(selectedTxt);
                break;
        }
    }

    private float Accelerate(float change)
    {
        lastChangeSpeedId = currentId;
        return currentSpeed = Math.Clamp(currentSpeed + change, 0, MAX_ROLL_SPEED);
    }
}
