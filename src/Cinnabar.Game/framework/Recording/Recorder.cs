namespace CFramework;

/// <summary>Records the poses of one object and all below it, and plays them back.</summary>
public sealed partial class Recorder
{
    private readonly SceneObject root;
    private readonly Dictionary<SceneObject, RecordStateList> records = [];
    private readonly List<Component> suspended = [];

    private static readonly List<Recorder> allRecords = [];
    private static readonly Dictionary<float, string> allEvents = [];
    private static readonly HashSet<float> playedEvents = [];
    private static string lastEventStr = "";

    public Recorder(SceneObject go)
    {
        root = go;
        Clear();
    }

    public void Clear()
    {
        records.Clear();
        root.IterateGameObject(node => records[node] = new RecordStateList(node));
    }

    public void StartRecord()
    {
        Clear();
        EachList(list => list.Start());
    }

    public void Stop() => EachList(list => list.Stop());

    public void SetSpeed(float spd) => EachList(list => list.SetSpeed(spd));

    /// <summary>Replays, with the root's own behaviour switched off so that nothing else moves it.</summary>
    public void Play(float spd, Action? cb)
    {
        suspended.AddRange(root.Components.Where(part => part.Enabled && IsBehaviour(part)));
        suspended.ForEach(part => part.Enabled = false);

        // The list of a destroyed object reports its end at once.
        var lists = new Countdown(records.Count, () =>
        {
            Resume();
            EachList(list => list.Reset());
            cb?.Invoke();
        });
        EachList(list => list.Play(lists.FinishOne, spd));
    }

    public void Dispose()
    {
        EachList(list => list.Dispose());
        records.Clear();
        Resume();
    }

    private static bool IsBehaviour(Component part) => part is not (MeshRenderer or Collider or Area or Widget);

    private void Resume()
    {
        suspended.ForEach(part => part.Enabled = true);
        suspended.Clear();
    }

    private void EachList(Action<RecordStateList> action) => records.Values.ToList().ForEach(action);
}
