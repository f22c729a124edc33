using System.Collections;

namespace Platform;

/// <summary>
/// A component with engine callbacks. Override only what you need: the engine calls a
/// callback only on behaviours whose class implements it.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    internal bool awoken;
    internal bool started;
    /// <summary>Between OnEnable and OnDisable.</summary>
    internal bool live;
    internal bool startPending;
    internal readonly int[] slots = Enumerable.Repeat(-1, CallbackLists.KindCount).ToArray();

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (IsDestroyed || gameObject.Suspended || !gameObject.activeInHierarchy) return;
            if (!value) Lifecycle.Disable(this);
            else if (awoken) Lifecycle.Enable(this);
            else Lifecycle.Wake(this);
        }
    }

    public bool isActiveAndEnabled => _enabled && !IsDestroyed && gameObject.activeInHierarchy;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnGUI() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected internal virtual void OnTriggerEnter(Physics.Collider other) { }
    protected internal virtual void OnTriggerStay(Physics.Collider other) { }
    protected internal virtual void OnTriggerExit(Physics.Collider other) { }
    protected internal virtual void OnCollisionEnter(Physics.Collision collision) { }

    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOnGUI() => OnGUI();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();

    internal Callbacks Implemented => CallbackTable.Of(GetType());

    public Routine StartCoroutine(IEnumerator routine) => World.Current.Routines.Start(this, routine);
    public void StopCoroutine(Routine? routine) => World.Current.Routines.Stop(routine);
    public void StopAllCoroutines() => World.Current.Routines.StopAll(this);

    /// <summary>Calls the named method (no arguments) after a delay in game seconds.</summary>
    public void Invoke(string methodName, float delay) => World.Current.Invoker.Add(this, methodName, delay, -1f);

    /// <summary>Calls the named method after a delay and then every rate game seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float rate) =>
        World.Current.Invoker.Add(this, methodName, delay, rate);

    public void CancelInvoke() => World.Current.Invoker.Cancel(this, null);
    public void CancelInvoke(string methodName) => World.Current.Invoker.Cancel(this, methodName);
    public bool IsInvoking(string methodName) => World.Current.Invoker.IsInvoking(this, methodName);
}
