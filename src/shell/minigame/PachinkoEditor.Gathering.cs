using Lorvane.Engine.Scene;
using static System.FormattableString;

namespace Lorvane.Shell.Minigame;

// The unattended run: gather angle by angle, save, replay the table, and gather again for the rows that failed.
public sealed partial class PachinkoEditor
{
    private const float AngleCheckInterval = 0.5f;

    private bool _isAuto;
    private bool _isTesting;
    private float _lastCheckTime;

    /// <summary>Starts gathering from the first angle, or stops it.</summary>
    public void beginDoAutoGather()
    {
        TurnGun(Books.MinGunAngle);
        _isAuto = !_isAuto;
    }

    /// <summary>One frame of gathering, which is one ball.</summary>
    public void checkAutoFire()
    {
        if (_isAuto && Time.Scaled - _lastCheckTime > AngleCheckInterval)
        {
            _lastCheckTime = (float)Time.Scaled;
            MoveToUnfinishedAngle();
        }

        if (_isAuto)
            doTest("go_Auto");
    }

    public void doValidateOnAllComplate()
    {
        _isAuto = false;
        Log.Error("所有角度完成，开始自检。。。");

        // Without a table of this run there is nothing to prove, and replaying an older one would cost the stock.
        _isTesting = save() && replayTestAll();
    }

    private void MoveToUnfinishedAngle()
    {
        (float current, float next) = (GunAngle, Books.GetNextNotFullHoleAngle());
        if (next != PachinkoManager.NoAngle && next != current)
            TurnGun(next);

        if (next < current)
            doValidateOnAllComplate();
        else if (next > current)
            Log.Error(Invariant($"角度完成，切换到下个角度{next}"));
    }

    private void CheckValidation()
    {
        if (!_isTesting || Books.GetSceneBallItemCount() > 0)
            return;

        _isTesting = false;
        if (!Books.IsSavedDropedBallItemCountValide())
        {
            Log.Info(Invariant($"检测到有不合格的采集数据{Books.NeedGatherMoreDropedCount()}个，开始增量采集。。。"));
            beginDoAutoGather();
        }
        else if (save())
        {
            Log.Info("采集数据校验合格，停止采集，采集完成！");
        }
    }
}
