using System.Collections;
using Tovra.SceneManagement;
using Tovra.Utility;

namespace Tovra;

/// <summary>A resource that is loaded at once, by the next change of scene, or on the way to certain scenes.</summary>
public abstract partial class LoadableObject(string identifier) : ILoadable
{
    public const byte modeNotLoad = 0;
    public const byte modeLoadAsync = 1;
    public const byte modeLoadForNextScene = 2;

    private static readonly string[] SizeUnits = ["b", "Kb", "Mb", "Gb"];

    /// <summary>Its loading has started.</summary>
    protected bool loadPrepared;

    /// <summary>The total size in bytes; 0 while it is not known.</summary>
    protected long content_length;

    public string identifier { get; protected set; } = identifier;
    public bool isDone { get; protected set; }
    public byte loadMode { get; private set; } = modeNotLoad;
    public abstract float progress { get; }

    /// <summary>Both sizes in the unit that suits the total, as in "1.5/3.25 Mb".</summary>
    public static string BytesToString(long current, long total)
    {
        int power = Math.Min((int)long.Log2(Math.Max(total, 0)) / 10, SizeUnits.Length - 1);
        double unit = Math.Pow(1024, power);
        return FormattableString.Invariant(
            $"{Math.Round(current / unit, 2)}/{Math.Round(total / unit, 2)} {SizeUnits[power]}"
        );
    }

    public void LoadAsync()
    {
        if (isDone || loadPrepared)
            return;
        loadMode = modeLoadAsync;
        CoroutineHandler.Start(DefaultLoader());
    }

    public void LoadForNextScene()
    {
        if (!RefuseWhenDone(nameof(LoadForNextScene)))
            SceneLoaderBase.AddLoadable(this);
    }

    public void Preload() => LoadForNextScene();

    public void SetNecessaryAll() => LoadForNextScene();

    /// <summary>Starts at once, except in the zero scene; either way the next change of scene waits for it.</summary>
    public void LoadOnZeroScene()
    {
        if (RefuseWhenDone(nameof(LoadOnZeroScene)))
            return;
        if (!SceneLoaderBase.IsSceneActive(SceneLoaderBase.zero_scene))
            LoadAsync();
        SceneLoaderBase.AddLoadable(this);
    }

    public bool IsValidURL() =>
        Uri.TryCreate(identifier, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps;

    public IEnumerator GetEnumerator()
    {
        loadMode = modeLoadForNextScene;
        return loadPrepared ? new WaitUntilDone(this) : DefaultLoader();
    }

    public string GetProgressBytesString() =>
        content_length == 0 ? "" : BytesToString((long)((double)progress * content_length), content_length);

    public virtual void Dispose() => isDone = true;

    /// <summary>The routine that does the loading. If it throws, that is logged and the resource counts as done.</summary>
    protected abstract IEnumerator? GetInstruction();

    private IEnumerator DefaultLoader()
    {
        (loadPrepared, isDone) = (true, false);
        try
        {
            yield return new GuardedRoutine(GetInstruction, GuardedRoutine.Loadable);
            isDone |= loadPrepared;
        }
        finally
        {
            // Given up by a stopped transition, it must start again, not be waited for.
            loadPrepared = isDone;
        }
    }

    private bool RefuseWhenDone(string operation)
    {
        if (isDone)
            TovraDebug.SceneLoader.Error($"LoadableObject already loaded, but you try call {operation}().");
        return isDone;
    }

    /// <summary>Any routine as a resource. Having no measurable progress, it shows a saw-tooth.</summary>
    public sealed class LoadableEnumerator(IEnumerator instruction, string identifier)
        : LoadableObject(identifier)
    {
        public override float progress => Clock.Time * 0.3f % 1;

        protected override IEnumerator GetInstruction() => instruction;
    }

    public sealed class WaitUntilDone(ILoadable loadable) : IEnumerator
    {
        public object? Current => null;

        public bool MoveNext() => !loadable.isDone;

        public void Reset() { }
    }
}
