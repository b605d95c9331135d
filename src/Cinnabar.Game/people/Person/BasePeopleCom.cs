using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.People;

/// <summary>
/// The base of every walking figure. Its state machine says what the body is doing; its task list, what for.
/// </summary>
public partial class BasePeopleCom : BaseFSMCom
{
    protected const float NormalSpeed = Const.PEOPLE_SPEED;
    protected const float FastSpeed = 10;

    public NavAgent? agent;
    public QueueCom? currentQueue;

    /// <summary>Where the person came from, and goes back to before vanishing.</summary>
    public Vector3 birthPos;

    public Action<QueueCom>? onExitQueueCb;

    /// <summary>The court case that the person belongs to.</summary>
    public EvtModel? evt;

    public bool isDestroyed;

    public int lastBubbleId = -1;

    /// <summary>False while a bar or a mark hangs over the person, which keeps talk lines away.</summary>
    public bool canShowBubble = true;

    /// <summary>False once a permanent mark is shown.</summary>
    public bool isCurrentBubbleCanRemove = true;

    public readonly List<BaseTask> tasks = [];
    public BaseTask? currentTask;
    public int currentTaskIndex;

    public AnimCom? anim;
    public SceneObject? shadow;

    /// <summary>The looks that the template offers, one child each.</summary>
    public List<SceneObject> meshRoots = [];

    /// <summary>The look being worn, with its renderers and bones below.</summary>
    public SceneObject? meshRoot;
    public string meshName = "";
    public List<MeshRenderer> meshs = [];
    public SceneObject? boneRoot;
    public SceneObject? leftHand;
    public SceneObject? rightHand;
    public SceneObject? head;
    public string idleAnimName = "";
    public string walkAnimName = "";
    public string sitAnimName = "";

    public SceneObject? bowl;
    public SceneObject? leftStick;
    public SceneObject? rightStick;

    public bool IsIdle => GetCurrentState() is BasePeopleIdleState;

    public bool IsWalking => GetCurrentState() is BasePeopleWalkState;

    public EvtModel? GetEvtModel() => evt;

    public void OnExitQueue(QueueCom queue) => onExitQueueCb?.Invoke(queue);

    public virtual void InitAgent()
    {
        agent = Owner.Get<NavAgent>();
        SetAgentSpeed(NormalSpeed);
    }

    protected override void WhenCreated()
    {
        InitAnimName();
        if (!string.IsNullOrEmpty(meshName))
        {
            Wear(meshName, true);
        }
        else if (meshRoots.Count == 1)
        {
            Wear(meshRoots[0].Name, false);
        }

        InitAgent();
        EvtDispatcher.AddListener(Events.OnUpSpeed, OnUpSpeed);
        EvtDispatcher.AddListener(Events.OnResetSpeed, OnResetSpeed);
    }

    protected override void WhenStarted()
    {
        if (birthPos == Vector3.Zero)
        {
            birthPos = Owner.Position;
        }

        if (tasks.Count > 0)
        {
            StartCurrentTask();
        }
        else if (GetCurrentState() is null)
        {
            Idle();
        }
    }

    protected override void Tick()
    {
        base.Tick();
        StepTasks();
    }

    protected override void WhenDestroyed()
    {
        isDestroyed = true;
        // The line goes on without whoever is gone, so those behind walk up.
        currentQueue.IfAlive()?.RemoveAndCloseUp(this);
        EvtDispatcher.RemoveListener(Events.OnUpSpeed, OnUpSpeed);
        EvtDispatcher.RemoveListener(Events.OnResetSpeed, OnResetSpeed);
    }

    private void OnUpSpeed(object[] args) => SetAgentSpeed(FastSpeed);

    private void OnResetSpeed(object[] args) => SetAgentSpeed(NormalSpeed);
}
