namespace Velmor.Brennick;

/// <summary>A bus's rider, whom the bus and the holiday village send from place to place. A new walk replaces the last.</summary>
public sealed class Passenger : EntityBase
{
    private const float PassengerSpeed = 1f;

    private TweenPlayer? m_Gait;
    private Tween? m_Move;

    public PassengerData? EntityData => m_EntityData as PassengerData;

    public int QueueIndex { get; set; }

    /// <summary>A waiting rider stands still in mid-stride.</summary>
    public bool Waiting
    {
        get;
        set
        {
            field = value;
            if (value)
                m_Gait?.Pause();
            else
                m_Gait?.Play();
        }
    }

    public void SetPos(Vector3 pos) => Owner.Position = pos;

    /// <summary>Puts the figure out of sight; it stays shown.</summary>
    public void Hide() => SetPos(Constant.EntityHidePos);

    public void MoveToWithListener(Vector3 pos, Action<Passenger>? callback, float time = -1f)
    {
        Owner.LookAt(pos with { Y = Owner.Position.Y });
        Walk(Owner.MoveTo(pos, time < 0f ? Vector3.Distance(Owner.Position, pos) / PassengerSpeed : time), callback);
    }

    public void TrackToWithListener(Spline track, Action<Passenger>? callback, float time = -1f) =>
        Walk(track.Carry(Owner, time < 0f ? track.Length / PassengerSpeed : time), callback);

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Gait = Owner.FindTween("Walk");
    }

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Waiting = false;
    }

    public override void OnHide(bool isShutdown, object? userData)
    {
        m_Move?.Kill();
        base.OnHide(isShutdown, userData);
    }

    private void Walk(Tween move, Action<Passenger>? callback)
    {
        m_Move?.Kill();
        m_Move = move.WithEase(Ease.Linear).OnComplete(() => callback?.Invoke(this));
    }
}
