/*
 * Keeps one reference per type T, set either by the first Instance look-up or by the object's own
 * Awake. Awake registers the first object and destroys the whole game object of a later duplicate.
 * Awake is sealed, so subclasses put their set-up in Initialize and OnAwake, which run in that
 * order. The static fields are separate for each T and are cleared through StaticReset.
 */
namespace Quenthorn.Framework.Common;

/// <summary>Base of scene singletons: the instance is whatever object of type T is in the loaded
/// scenes, found on first access and never created on demand.</summary>
public abstract class GenericSingleton<T> : ScriptBehaviour where T : GenericSingleton<T>
{
    internal bool _dontDestroyOnLoad = true;

    private static T? _instance;
    private static bool _initialized;
    private static readonly Func<bool> _quitHandler = OnWantsToQuit;
    private static bool _quitHandlerAdded;

    public static bool ApplicationIsQuitting { get; private set; }

    static GenericSingleton() => StaticReset.Register(ResetStatics);

    public static T? Instance
    {
        get
        {
            // While quitting, the cached reference is returned as it is, with no search and no
            // error, even when it is null.
            if (ApplicationIsQuitting) return _instance;
            AddQuitHandler();
            if (_instance == null) _instance = FindObjectOfType<T>();
            if (_instance == null) Log.Error("Couldn't find an instance of type " + typeof(T).Name);
            return _instance;
        }
    }

    public static bool InstanceExists => _instance != null;

    public static bool Initialized
    {
        get => _initialized;
        set => _initialized = value;
    }

    protected sealed override void Awake()
    {
        // A look-up through Instance may already have found this object before its creation step.
        if (_instance == null || _instance == this) Register();
        else Destroy(gameObject);
        AddQuitHandler();
    }

    protected virtual void OnAwake() { }

    protected virtual void Initialize() => _initialized = true;

    private void Register()
    {
        // Cleared before Initialize, which decides when it turns true: an override that skips the
        // base call leaves it false until the Initialized setter is used.
        _initialized = false;
        _instance = (T)this;
        if (_dontDestroyOnLoad) DontDestroyOnLoad(gameObject);
        Initialize();
        OnAwake();
    }

    private static void AddQuitHandler()
    {
        if (_quitHandlerAdded) return;
        Application.wantsToQuit += _quitHandler;
        _quitHandlerAdded = true;
    }

    private static bool OnWantsToQuit()
    {
        ApplicationIsQuitting = true;
        return true;
    }

    private static void ResetStatics()
    {
        _instance = null;
        _initialized = false;
        ApplicationIsQuitting = false;
        // Lets the next Instance access or Awake add the quit handler again.
        _quitHandlerAdded = false;
    }
}
