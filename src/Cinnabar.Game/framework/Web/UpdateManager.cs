/*
 * Finds and renews local files that differ from a server's list. CheckAllLocalFiles downloads the
 * list, loads the saved copy as text and lets FindOutdated compare MD5 digests file by file.
 * CheckAndUpdateFiles builds on it: the files found are downloaded, and a Countdown gathers their
 * completions and progress. Errors from fetching, reading or parsing the list go to errorCb
 * instead of finishCb.
 */
using System.Globalization;

namespace CFramework;

/// <summary>Works from a list of lines "unused|relative path|MD5". The game does not start it by itself.</summary>
public sealed class UpdateManager(ILoadManager loadMgr) : IUpdateManager
{
    public const string FILE_NAME = "file.txt";

    /// <summary>Only meant to get past caches: it need not be a date, so long as it changes every second.</summary>
    private const string VersionPattern = "yyyymmddhhmmss";

    public void CheckAllLocalFiles(Action<List<UpdateFile>>? finishCb, Action<string>? errorCb)
    {
        loadMgr.LoadFromWeb(
            PathUtils.GetResourceWebPath(eAssetType.UpdateFile, FILE_NAME),
            PathUtils.GetResourceLocalPath(eAssetType.UpdateFile, FILE_NAME),
            progress: null,
            path => loadMgr.LoadFromLocal(path, eAssetType.Text, progress: null, Compare, errorCb),
            errorCb);

        void Compare(Asset list)
        {
            List<UpdateFile> outdated;
            try
            {
                outdated = FindOutdated(((TextFile)list).Text);
            }
            catch (Exception cause) when (cause is InvalidDataException or IOException)
            {
                errorCb?.Invoke(cause.Message);
                return;
            }

            // The callback runs outside the try, so an exception of its own is not reported as a
            // bad list.
            finishCb?.Invoke(outdated);
        }
    }

    public void CheckAndUpdateFiles(Action? finishCb, Action<float>? progressCb, Action<string>? errorCb)
    {
        CheckAllLocalFiles(UpdateAll, errorCb);

        void UpdateAll(List<UpdateFile> files)
        {
            var batch = new Countdown(files.Count, finishCb, progressCb);
            // Every file gets the same errorCb, so it can be called more than once for a batch.
            files.ForEach(file => file.UpdateLocalFile(batch.FinishOne, batch.Report, errorCb));
            // With no files nothing ever calls FinishOne, so the end is reported here.
            if (files.Count == 0)
            {
                finishCb?.Invoke();
            }
        }
    }

    public bool IsInited() => true;

    public bool CanSkip() => true;

    private static bool IsCurrent(string localPath, string name, string digest)
    {
        if (!File.Exists(localPath))
        {
            return false;
        }

        var localDigest = IOHelper.md5file(localPath);
        Log.Info($"{digest}-----------{localDigest}-----------{name}");
        // The comparison is case-sensitive: the list must write digests in the letter case that
        // md5file produces.
        return digest == localDigest;
    }

    private List<UpdateFile> FindOutdated(string list)
    {
        // Taken once, so all addresses from one check carry the same version.
        var version = TimeUtils.GetDateTime().ToString(VersionPattern, CultureInfo.InvariantCulture);
        List<UpdateFile> outdated = [];
        // Trimming also removes the "\r" of Windows line ends, and blank lines are dropped. A line
        // "x|ui/a.png|ab12" gives the name "ui/a.png" and the digest "ab12"; fields after the
        // third are ignored.
        foreach (var line in list.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // One bad line spoils the list: a server that sends it cannot be trusted with the rest.
            if (line.Split('|') is not [_, var name, var digest, ..] || !PathUtils.StaysInside(name))
            {
                throw new InvalidDataException($"The update list's line \"{line}\" is malformed or leaves the data folder.");
            }

            var localPath = PathUtils.GetResourceLocalPath(name);
            // The split trimmed only the ends of the line, so spaces after the last separator are
            // removed here.
            if (!IsCurrent(localPath, name, digest.Trim()))
            {
                outdated.Add(new UpdateFile(loadMgr, localPath, $"{PathUtils.GetResourceWebPath(name)}?v={version}"));
            }
        }

        return outdated;
    }
}
