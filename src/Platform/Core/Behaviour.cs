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

    /// <summary>Whether the engine calls this behaviour's callbacks; turning it off calls OnDisable, on again OnEnable.</summary>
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

    /// <summary>Whether the behaviour is enabled, not destroyed and its object active in the hierarchy.</summary>
    public bool isActiveAndEnabled => _enabled && !IsDestroyed && gameObject.activeInHierarchy;

    /// <summary>Called once, when the behaviour first becomes active, before OnEnable.</summary>
    protected virtual void Awake() { }
    /// <summary>Called each time the behaviour becomes enabled and active.</summary>
    protected virtual void OnEnable() { }
    /// <summary>Called once, before the behaviour's first update.</summary>
    protected virtual void Start() { }
    /// <summary>Called every fixed physics step.</summary>
    protected virtual void FixedUpdate() { }
    /// <summary>Called once a frame.</summary>
    protected virtual void Update() { }
    /// <summary>Called once a frame, after every Update.</summary>
    protected virtual void LateUpdate() { }
    /// <summary>Called once a frame to draw immediate-mode UI, after the 3D views.</summary>
    protected virtual void OnGUI() { }
    /// <summary>Called each time the behaviour stops being enabled and active.</summary>
    protected virtual void OnDisable() { }
    /// <summary>Called once, when the behaviour or its object is destroyed.</summary>
    protected virtual void OnDestroy() { }
    /// <summary>Called in the physics step when this object and another collider start overlapping, one of them a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Physics.Collider other) { }
    /// <summary>Called every physics step while this object and another collider overlap, one of them a trigger.</summary>
    protected internal virtual void OnTriggerStay(Physics.Collider other) { }
    /// <summary>Called in the physics step when this object and another collider stop overlapping, one of them a trigger.</summary>
    protected internal virtual void OnTriggerExit(Physics.Collider other) { }
    /// <summary>Called in the physics step when this object's body starts touching another collider.</summary>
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

    /// <summary>Runs an enumerator as a coroutine on this behaviour, at once up to its first yield; an inactive behaviour starts none and logs it.</summary>
    /// <returns>The running routine, to stop it with <see cref="StopCoroutine"/>.</returns>
    public Routine StartCoroutine(IEnumerator routine) => World.Current.Routines.Start(this, routine);
    /// <summary>Stops a routine started on this behaviour; nothing for null.</summary>
    public void StopCoroutine(Routine? routine) => World.Current.Routines.Stop(routine);
    /// <summary>Stops every routine started on this behaviour.</summary>
    public void StopAllCoroutines() => World.Current.Routines.StopAll(this);

    /// <summary>Calls the named method (no arguments) after a delay in game seconds.</summary>
    public void Invoke(string methodName, float delay) => World.Current.Invoker.Add(this, methodName, delay, -1f);

    /// <summary>Calls the named method after a delay and then every rate game seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float rate) =>
        World.Current.Invoker.Add(this, methodName, delay, rate);

    /// <summary>Cancels every pending <see cref="Invoke"/> and <see cref="InvokeRepeating"/> on this behaviour.</summary>
    public void CancelInvoke() => World.Current.Invoker.Cancel(this, null);
    /// <summary>Cancels the pending invokes of the named method.</summary>
    public void CancelInvoke(string methodName) => World.Current.Invoker.Cancel(this, methodName);
    /// <summary>Whether a call of the named method is pending.</summary>
    public bool IsInvoking(string methodName) => World.Current.Invoker.IsInvoking(this, methodName);
}
