using System.Collections;
using Ferrovane.Engine.Sound;
using Ferrovane.Engine.Tweening;
using Tovra;
using Tovra.Audio;

namespace Game.Scripts.Core.Study;

/// <summary>The lesson's train: it rings and lights the signal of its side, then rolls from one end to the other.</summary>
public sealed class StudyTrain : Component
{
    public const string Attention_Sound_1 = "n-14";
    public const string Train_Bell_Sound = "train_bell";
    public const string HelpBarrierSound = "n-27";
    public const string HelpClouseBarrierSound = "n-28";

    private readonly Action carsCountIsComplete;

    public TrainWay trainWay = new();
    public TrainLightSignals trainLightSignals = new();
    public TrainAudio trainAudio = new();

    /// <summary>Not read: each call gives its own delay.</summary>
    public float delayPrepareMove = 2;
    public float delayPrepareComplete = 2;
    public float delayMove = 2;
    public float delayMoveComplete = 3;
    public float moveDuration = 15;
    public float delayDeactivateLightSignal = 4;

    /// <summary>The clip that both rolling sources take on the first frame, once the sounds are loaded; null keeps theirs.</summary>
    public string? rollingSound;

    public bool _trainOnRightSide = true;
    public Routine? _prepareMove;
    public Routine? _moving;

    /// <summary>Never called.</summary>
    public Action? OnPrepareMoveComplete;

    public StudyTrain() => carsCountIsComplete = CarsCountIsComplete;

    /// <summary>The two ends that the train rolls between.</summary>
    public sealed class TrainWay
    {
        public Transform? rightPoint;
        public Transform? leftPoint;
    }

    /// <summary>The warning lamps of the two sides.</summary>
    public sealed class TrainLightSignals
    {
        public SceneObject? rightLightSignal;
        public SceneObject? leftLightSignal;
    }

    /// <summary>The two sources on the train that play its rolling.</summary>
    public sealed class TrainAudio
    {
        public SoundSource? firstVagonAudio;
        public SoundSource? lastVagonAudio;
    }

    public void SetStartPosition()
    {
        if (trainWay.rightPoint is { } right)
            Transform.Position = right.Position;
    }

    public IEnumerator PrepareMove(float delayPrepare, SceneObject? lightSignal, Action? completeCallback)
    {
        yield return Wait.Seconds(delayPrepare);
        AudioController.PlaySound(Attention_Sound_1, StreamGroup.FX);
        AudioController.PlaySound(Train_Bell_Sound, StreamGroup.FX);
        if (lightSignal.Exists())
            lightSignal.Active = true;
        yield return Wait.Seconds(delayPrepareComplete);
        AudioController.PlaySound(HelpClouseBarrierSound, StreamGroup.FX);
        completeCallback?.Invoke();
    }

    /// <summary>Gets ready to leave the right end, with the right end's signal.</summary>
    public void PrepareMoveLeft(float delayPrepare, Action? completeCallback) =>
        _prepareMove = Run(PrepareMove(delayPrepare, trainLightSignals.rightLightSignal, completeCallback));

    public void PrepareMoveRight(float delayPrepare, Action? completeCallback) =>
        _prepareMove = Run(PrepareMove(delayPrepare, trainLightSignals.leftLightSignal, completeCallback));

    /// <summary>Gets ready with the signal of the side that the train stands on.</summary>
    public void PrepareMoveInvertSide(float delayPrepare, Action? completeCallback) =>
        _prepareMove = Run(
            PrepareMove(
                delayPrepare,
                _trainOnRightSide ? trainLightSignals.rightLightSignal : trainLightSignals.leftLightSignal,
                completeCallback
            )
        );

    /// <summary>The callback comes while the train still rolls: with the defaults 12 s after the call, 5 s before it arrives.</summary>
    public IEnumerator Moving(Transform? pointSide, SoundSource? moveSound, Action? completeCallback)
    {
        var goal = pointSide?.Position ?? Transform.Position;
        yield return Wait.Seconds(delayMove);
        moveSound.OrNull()?.Play();
        Transform
            .MoveTo(goal, moveDuration, Ease.Linear)
            .Then(() =>
            {
                if (moveSound.Exists())
                    moveSound.Stop();
            });
        yield return Wait.Seconds(delayDeactivateLightSignal);
        TurnOffLightSignals();
        yield return Wait.Seconds(delayMoveComplete);
        AudioController.PlaySound(HelpBarrierSound, StreamGroup.FX);
        yield return Wait.Seconds(delayMoveComplete);
        completeCallback?.Invoke();
    }

    public void MoveToLeft(Action? completeCallback)
    {
        _trainOnRightSide = false;
        _moving = Run(Moving(trainWay.leftPoint, trainAudio.firstVagonAudio, completeCallback));
    }

    public void MoveToRight(Action? completeCallback)
    {
        _trainOnRightSide = true;
        _moving = Run(Moving(trainWay.rightPoint, trainAudio.lastVagonAudio, completeCallback));
    }

    public void MoveToInvertSide(Action? completeCallback)
    {
        if (_trainOnRightSide)
            MoveToLeft(completeCallback);
        else
            MoveToRight(completeCallback);
    }

    public void TurnOffLightSignals()
    {
        if (trainLightSignals.rightLightSignal.Exists())
            trainLightSignals.rightLightSignal.Active = false;
        if (trainLightSignals.leftLightSignal.Exists())
            trainLightSignals.leftLightSignal.Active = false;
    }

    /// <summary>The lesson is over: nothing more is said or started; a roll under way goes on.</summary>
    public void CarsCountIsComplete()
    {
        StopRoutines();
        AudioController.StopSound(Attention_Sound_1, StreamGroup.FX);
        AudioController.StopSound(HelpBarrierSound, StreamGroup.FX);
    }

    protected override void OnEnabled() => StudyUIManager.OnStudyCarsCountComplete += carsCountIsComplete;

    protected override void OnDisabled() => StudyUIManager.OnStudyCarsCountComplete -= carsCountIsComplete;

    protected override void OnFirstFrame()
    {
        SetStartPosition();
        if (rollingSound is null)
            return;
        var clip = AudioControllerBase.GetSound(rollingSound);
        foreach (
            var source in (ReadOnlySpan<SoundSource?>)[trainAudio.firstVagonAudio, trainAudio.lastVagonAudio]
        )
        {
            if (source.Exists())
                source.Clip = clip;
        }
    }
}
