namespace Cinnabar.Engine.Storage;

// A save can read well and yet hold nothing of the player's: it must then give way to a copy that does, and a copy that holds
// more progress than the file about to replace it is kept aside.
public sealed partial class Preferences
{
    private Dictionary<string, string>? onDisk;
    private Dictionary<string, string>? lastGoodOnDisk;

    /// <summary>
    /// How far a game has come, as a number that play never lowers. While it is unset, every copy counts the same.
    /// </summary>
    public Func<IReadOnlyDictionary<string, string>, long>? Progress { get; set; }

    /// <summary>
    /// When the entry is missing or unusable but the last good copy, or a copy set aside, holds a usable one: sets the file
    /// aside, loads that copy whole, tells the player and answers true. Otherwise changes nothing.
    /// </summary>
    public bool Recover(string key, Func<string, bool> usable)
    {
        if (entries.TryGetValue(key, out var value) && usable(value))
        {
            return false;
        }

        var copies = new[] { lastGood }.Concat(files.SetAsideCopies.Select(StoredFile.Read).OfType<Dictionary<string, string>>());
        if (copies.FirstOrDefault(copy => copy.TryGetValue(key, out var kept) && usable(kept)) is not { } found)
        {
            return false;
        }

        var restored = new Dictionary<string, string>(found);
        ReportDamage(null, found == lastGood ? Outcome.LastGoodLoaded : Outcome.OlderLoaded);
        Change(() =>
        {
            entries.Clear();
            foreach (var (name, kept) in restored)
            {
                entries[name] = kept;
            }
        });
        return true;
    }

    /// <summary>
    /// Whether the file in place, once it becomes the last good copy, would hold less than the copy it replaces.
    /// </summary>
    private bool LosesProgress() =>
        Progress is { } progress && lastGoodOnDisk is not null && (onDisk is null || progress(onDisk) < progress(lastGoodOnDisk));
}
