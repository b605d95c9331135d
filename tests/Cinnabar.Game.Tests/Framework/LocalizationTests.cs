/*
 * Checks which text is shown when a language lacks a key, and what gets logged about it. Texts
 * come from in-memory files, given to LocalizationManager through a stub asset manager and to
 * TextBook through a lookup function. Every test also listens to the shared log, so a fallback is
 * judged both by the words returned and by the level and number of entries recorded.
 */
using Cinnabar.Engine.Hosting;

namespace Cinnabar.Game.Tests.Framework;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so this list starts empty and the counts
    /// cover one case only.
    /// </summary>
    private readonly List<(LogLevel Level, string Message)> log = [];

    public LocalizationTests() => Log.Written += Record;

    /// <summary>
    /// Log.Written outlives the instance, so without this a finished test would stay subscribed and
    /// go on recording.
    /// </summary>
    public void Dispose() => Log.Written -= Record;

    [Fact]
    public void AKeyThatTheLanguageLacksShowsTheEnglishTextAndIsLoggedOnce()
    {
        // German has no Tip, which forces the fallback to English.
        var files = new TextsOnly(new() { ["en"] = "Title=Court\nTip=Go\n", ["de"] = "Title=Gericht\n" });
        var texts = new LocalizationManager(files, default);
        texts.InitDic(eLanguage.German);

        // Tip is asked for twice so that the single warning below proves the second lookup is
        // silent. Select is lazy: the lookups run inside this assertion, so the log must be read
        // after it.
        Assert.Equal(["Gericht", "Go", "Go"], new[] { "Title", "Tip", "Tip" }.Select(texts.GetStr));
        Assert.Equal("de", texts.Language);
        var warning = Assert.Single(log);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("\"Tip\"", warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AKeyThatNoLanguageHasIsAnErrorAndShowsNothing()
    {
        var texts = new LocalizationManager(new TextsOnly(new() { ["en"] = "Title=Court\n" }), default);
        texts.InitDic(eLanguage.English);

        Assert.Equal("", texts.GetStr("Nowhere"));
        Assert.Equal(LogLevel.Error, Assert.Single(log).Level);
    }

    /// <summary>
    /// German lacks Afresh, so its second sentence comes from English with one warning; Japanese
    /// has both and logs none. The sentences are joined by a space in German and by nothing in
    /// Japanese.
    /// </summary>
    [Theory]
    [InlineData("de", "Kaputt: a.json. Fresh start.", 1)]
    [InlineData("ja", "壊れた：a.json。最初から。", 0)]
    public void AHostMessageIsWordedSentenceBySentenceFallingBackOnEnglish(string language, string expected, int warnings)
    {
        Dictionary<string, string> files = new()
        {
            ["en"] = "Broken=Broken: {0}.\nAfresh=Fresh start.\n",
            ["de"] = "Broken=Kaputt: {0}.\n",
            ["ja"] = "Broken=壊れた：{0}。\nAfresh=最初から。\n",
        };
        var texts = TextBook.Of(language, file => files.TryGetValue(file, out var text) ? new TextFile(text) : null);

        Assert.Equal(expected, texts.Word(new PlayerMessage("Broken", "a.json").Then("Afresh")));
        // Filtering by key keeps unrelated log entries out of the count.
        var fallbacks = log.Where(entry => entry.Message.Contains("\"Afresh\"", StringComparison.Ordinal));
        Assert.Equal(warnings, fallbacks.Count(entry => entry.Level == LogLevel.Warning));
    }

    private void Record(LogLevel level, string message) => log.Add((level, message));

    /// <summary>Holds the text files of a few languages and nothing else.</summary>
    private sealed class TextsOnly(Dictionary<string, string> files) : IAssetManager
    {
        /// <summary>
        /// A missing name gives null, and so does a T that a TextFile cannot be cast to.
        /// </summary>
        public T? LoadFromResource<T>(eAssetType type, string name) where T : class =>
            files.TryGetValue(name, out var text) ? new TextFile(text) { Name = name } as T : null;

        public bool IsExsit<T>(eAssetType type, string name) where T : class => files.ContainsKey(name);

        public bool IsInited() => true;

        /// <summary>
        /// This and the loaders below throw, so a test fails if localization ever reads texts by
        /// another route than LoadFromResource.
        /// </summary>
        public void LoadFromSD(eAssetType type, string name, Action<Asset>? callback, Action<float>? progress = null,
            Action<string>? errCb = null) => throw new NotSupportedException();

        public void LoadTextureFromSD(string name, Action<Sprite> callback, Action<float>? progress = null) =>
            throw new NotSupportedException();

        public void LoadAssetBundleFromSD(string name, Action<ResourceBundle> callback, Action<float>? progress = null,
            Action<string>? errCb = null) => throw new NotSupportedException();

        public void LoadAudioFromSD(string name, Action<SoundClip> callback, Action<float>? progress = null) =>
            throw new NotSupportedException();

        public void LoadTxtFromSD(string name, Action<string> callback, Action<float>? progress = null) =>
            throw new NotSupportedException();
    }
}
