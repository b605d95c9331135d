namespace CFramework;

/// <summary>
/// Writes a download into a ".temp" file, after what an earlier attempt left there, and puts it in place when whole.
/// </summary>
public sealed class WebloadHandler
{
    private const string TempSuffix = ".temp";

    private readonly FileStream fs;
    private Action<long>? _eventTotalLength;
    private Action<float>? _eventProgress;
    private Action<string>? _eventComplete;
    private Action<string>? _eventError;

    public WebloadHandler(string filePath)
    {
        CompleteFilePath = filePath.Replace('\\', '/');
        PathUtils.CheckPath(CompleteFilePath);
        fs = new FileStream(TempPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, bufferSize: 0);
        DownedLength = fs.Seek(0, SeekOrigin.End);
    }

    /// <summary>The length of the whole file; 0 until the server has announced it.</summary>
    public long ContentLength { get; private set; }

    public long DownedLength { get; private set; }

    public string CompleteFilePath { get; }

    public string FileName => PathUtils.GetFileName(CompleteFilePath);

    public string FileNameTemp => FileName + TempSuffix;

    public string DirectoryPath => CompleteFilePath[..^FileName.Length].TrimEnd('/');

    private string TempPath => CompleteFilePath + TempSuffix;

    public void RegisteReceiveTotalLengthBack(Action<long>? back) => _eventTotalLength = back ?? _eventTotalLength;

    public void RegisteProgressBack(Action<float>? back) => _eventProgress = back ?? _eventProgress;

    public void RegisteCompleteBack(Action<string>? back) => _eventComplete = back ?? _eventComplete;

    public void RegisteErrorBack(Action<string>? back) => _eventError = back ?? _eventError;

    /// <summary>Drops the partial data, for a server that sends the file from its beginning.</summary>
    public void Restart()
    {
        fs.SetLength(0);
        DownedLength = 0;
    }

    /// <param name="length">The length of what is still to come.</param>
    public void ReceiveContentLength(long length)
    {
        ContentLength = DownedLength + length;
        _eventTotalLength?.Invoke(ContentLength);
    }

    public bool ReceiveData(byte[]? data, int dataLength)
    {
        if (data is null or [])
        {
            Log.Info("A download received no data.");
            return false;
        }

        fs.Write(data, 0, dataLength);
        DownedLength += dataLength;
        if (ContentLength > 0)
        {
            _eventProgress?.Invoke((float)DownedLength / ContentLength);
        }

        return true;
    }

    /// <summary>Replaces the target with the finished file in one step, so the old one stays whole until then.</summary>
    public void CompleteContent()
    {
        var (complete, fail) = (_eventComplete, _eventError);
        OnDispose();
        try
        {
            File.Move(TempPath, CompleteFilePath, overwrite: true);
        }
        catch (Exception cause) when (IOHelper.IsFileFailure(cause))
        {
            var error = cause is FileNotFoundException
                ? "The downloaded file could not be made: its partial file is missing."
                : cause.Message;
            Log.Info(error);
            fail?.Invoke(error);
            return;
        }

        complete?.Invoke(CompleteFilePath);
    }

    /// <summary>Gives up and reports why. The partial data stay for the next attempt.</summary>
    public void Fail(string error)
    {
        var fail = _eventError;
        OnDispose();
        fail?.Invoke(error);
    }

    public void OnDispose()
    {
        (_eventTotalLength, _eventProgress, _eventComplete, _eventError) = (null, null, null, null);
        fs.Dispose();
    }
}
