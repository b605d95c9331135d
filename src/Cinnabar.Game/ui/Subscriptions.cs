namespace Cinnabar.Game.UI;

/// <summary>The bus listeners of one panel, so that closing removes exactly what opening added.</summary>
public sealed class Subscriptions
{
    private readonly List<(Events Id, Action<object[]> Listener)> added = [];

    public void Add(Events id, Action<object[]> listener)
    {
        added.Add((id, listener));
        EvtDispatcher.AddListener(id, listener);
    }

    /// <summary>For a listener that does not read the payload.</summary>
    public void Add(Events id, Action listener) => Add(id, _ => listener());

    public void RemoveAll()
    {
        added.ForEach(entry => EvtDispatcher.RemoveListener(entry.Id, entry.Listener));
        added.Clear();
    }
}
