namespace Cinnabar.Engine.Storage;

/// <summary>
/// The key-value store that holds every save. It is read from memory; changes are gathered and written off the main thread.
/// </summary>
public sealed partial class Preferences : IDisposable
{
    public const string FileName = "preferences.json";

    private readonly PreferenceFiles files;
    private readonly Action<PlayerMessage> tell;
    private readonly Dictionary<string, string> entries;
    private readonly Dictionary<string, string> lastGood;
    private readonly Lock entriesGate = new();

    private static readonly TimeSpan GatherTime = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan RetryTime = TimeSpan.FromSeconds(2);
    private readonly Lock fileGate = new();
    private readonly Timer timer;
    private bool changed;
    private bool fileIsGood;
    private bool failing;
    private bool closed;

    /// <param name="tell">Shows the player a message, on the main thread.</param>
    /// <exception cref="StorageException">The folder cannot be written, or another game is using it.</exception>
    public Preferences(string folder, Action<PlayerMessage> tell)
    {
        this.tell = tell;
        files = new PreferenceFiles(folder);
        timer = new Timer(_ => Flush());
        var stored = StoredFile.Read(files.Current);
        var copy = StoredFile.Read(files.LastGood);
        lastGood = copy ?? [];
        entries = stored ?? new(lastGood);
        (onDisk, lastGoodOnDisk) = (stored, copy);
        fileIsGood = stored is not null;

        // Whatever stands in the good copy's place and is not one must go, or no later save could take its place.
        var copyIsDamaged = copy is null && StoredFile.IsThere(files.LastGood);
        if (copyIsDamaged)
        {
            Log.Warn($"The last good copy of the save is damaged, and has been kept as \"{files.SetAside(files.LastGood)}\".");
        }

        // A copy that holds nothing is no copy: the game starts afresh from it, and must not be said to have been kept.
        if (stored is null && (StoredFile.IsThere(files.Current) || copy is not null || copyIsDamaged))
        {
            ReportDamage(null, copy is { Count: > 0 } ? Outcome.LastGoodLoaded : Outcome.Afresh);
        }
    }

    public bool Has(string key) => entries.ContainsKey(key);

    public string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key, fallback);

    /// <summary>The keys there are, with the length of each value.</summary>
    public IReadOnlyList<(string Key, int Length)> Sizes()
    {
        lock (entriesGate)
        {
            return [.. entries.Select(entry => (entry.Key, entry.Value.Length))];
        }
    }

    public void SetString(string key, string value)
    {
        if (!entries.TryGetValue(key, out var old) || old != value)
        {
            Change(() => entries[key] = value);
        }
    }

    public void Delete(string key) => Change(() => entries.Remove(key));

    public void DeleteAll() => Change(entries.Clear);

    /// <summary>
    /// For an entry that its reader cannot make sense of: sets the file aside, tells the player, and falls back on the last
    /// good copy of the entry. When there is none, or that has been tried already, removes the entry and answers false.
    /// </summary>
    public bool RestoreLastGood(string key)
    {
        var recovered = lastGood.Remove(key, out var older) && older != GetString(key);
        ReportDamage(key, recovered ? Outcome.LastGoodLoaded : Outcome.Afresh);
        if (recovered)
        {
            SetString(key, older!);
        }
        else
        {
            Delete(key);
        }

        return recovered;
    }

    /// <summary>For an entry whose reader has put it right: sets the file aside as it was, and tells the player.</summary>
    public void ReportMended() => ReportDamage(null, Outcome.Mended);

    /// <summary>For an entry that does not belong in the save: sets the file aside as it was, and leaves the entry out.</summary>
    public void Drop(string key)
    {
        ReportDamage(key, Outcome.LeftOut);
        Delete(key);
    }

    /// <param name="part">The entry that was found damaged; null for the whole file.</param>
    private void ReportDamage(string? part, Outcome outcome)
    {
        string? kept;
        lock (fileGate)
        {
            fileIsGood = false;
            kept = StoredFile.IsThere(files.Current) ? files.SetAside(files.Current) : null;
        }

        var subject = part is null ? "The saved game" : $"Part of the saved game ({part})";
        var found = kept is null ? "is missing" : $"is damaged, and has been kept as \"{kept}\"";
        Log.Warn($"{subject} {found}. {outcome.Log}");
        var message = kept is null
            ? new PlayerMessage(part is null ? "Store_Missing" : "Store_PartLost")
            : new PlayerMessage(part is null ? "Store_Damaged" : "Store_PartDamaged", Path.GetFileName(kept));
        tell(message.Then(outcome.Key));
        Change(() => { });
    }
}
