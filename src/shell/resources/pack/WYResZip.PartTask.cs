using System.Net.Http.Headers;
using Lorvane.Engine.Files;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Web;

namespace Lorvane.Shell.Resources;

public sealed partial class WYResZip
{
    private enum PartResult
    {
        Pending,
        Done,
        Failed,
    }

    /// <summary>One byte range of the archive, on its way into a part file.</summary>
    private sealed class PartTask
    {
        private const float Timeout = 300;
        private const long OverRunMargin = 1 << 20;

        private readonly WYResZip m_Owner;
        private readonly long m_Total;
        private WebRequest? m_Req;
        private int m_Attempt;
        private bool m_OverRun;

        /// <summary>When the request in flight began or last received bytes, and how many it had then.</summary>
        private (double At, long Bytes) m_Moved;
        private bool m_IsQuiet;

        /// <summary>Plans the part, which is finished already when its file is there.</summary>
        public PartTask(WYResZip owner, int index)
        {
            (m_Owner, m_Total, Idx) = (owner, owner.m_ZipSize, index);
            From = index * owner.m_PartSize;
            To = Math.Min(From + owner.m_PartSize, m_Total) - 1;
            Finished = LengthOf(Path) == Want;
        }

        public int Idx { get; }

        public long From { get; }

        public long To { get; }

        public long Want => To - From + 1;

        public string Path => PartPath(Idx);

        public string Tmp => Path + ".tmp";

        public bool Finished { get; private set; }

        public string? LastError { get; private set; }

        public bool Running => m_Req is not null;

        public long Downloaded => Finished ? Want : m_Req?.ReceivedBytes ?? 0;

        /// <returns>False when the part has no attempt left in this round.</returns>
        public bool Start()
        {
            if (m_Attempt >= m_Owner.MaxRetry)
            {
                LastError = $"重试 {m_Owner.MaxRetry} 次仍失败";
                return false;
            }

            Cleanup();
            try
            {
                m_Req = WebRequest.Get(ResBaseUrl + "res.zip").SetRange(From, To).SaveTo(Tmp, durable: false);

                // The watch of each frame sees an overrun too, but only the request can stop it between two frames.
                (m_Req.Timeout, m_Req.MaxLength) = (Timeout, Want + OverRunMargin);
                m_Req.Send();
            }
            catch (Exception error)
            {
                LastError = $"{error.GetType().Name}: {error.Message}";
                PackLog.Error($"片{Idx} 发起失败（{error.GetType().Name}）：{error.Message}");
                Cleanup();
                m_Attempt = m_Owner.MaxRetry;
                return false;
            }

            m_Attempt++;
            (m_Moved, m_IsQuiet) = ((Time.Real, 0), false);
            PackLog.Info($"片{Idx} 开始：bytes={From}-{To}（{PackLog.Megabytes(Want):F1} MB）第{m_Attempt}次");
            return true;
        }

        /// <summary>Names the part in the log once it has gone quiet for a while, and when it moves again.</summary>
        private void Watch()
        {
            if (m_Req is not { } request)
                return;

            long received = request.ReceivedBytes;
            if (received > m_Moved.Bytes)
            {
                m_Moved = (Time.Real, received);
                if (m_IsQuiet)
                    PackLog.Info($"片{Idx} 又收到数据（已收 {received} B）");
                m_IsQuiet = false;
            }
            else if (!m_IsQuiet && Time.Real - m_Moved.At >= QuietSeconds)
            {
                m_IsQuiet = true;
                PackLog.Warning(
                    $"片{Idx} {QuietSeconds:F0} 秒未收到数据，等待服务器：bytes={From}-{To}，已收 {received} B，第{m_Attempt}次");
            }
        }

        public PartResult Poll()
        {
            if (m_Req is not { } request)
                return PartResult.Failed;

            // The bytes are counted before the request ends, so a request that has ended shows all of them here.
            bool isDone = request.IsDone;
            Watch();
            m_OverRun = request.ReceivedBytes > Want + OverRunMargin;
            if (!isDone && !m_OverRun)
                return PartResult.Pending;

            Finished = Accept(request);
            Cleanup();
            return Finished ? PartResult.Done
                : m_Attempt < m_Owner.MaxRetry && Start() ? PartResult.Pending
                : PartResult.Failed;
        }

        public void Cleanup()
        {
            m_Req?.Dispose();
            m_Req = null;
        }

        private bool Accept(WebRequest answer)
        {
            if (m_OverRun)
            {
                LastError = "服务端未按 Range 切（返回整包）";
                PackLog.Warning($"片{Idx} {LastError} → 重试");
                return false;
            }

            if (answer.Outcome != WebOutcome.DataError && !(answer.Succeeded && answer.StatusCode == 206))
            {
                LastError = $"HTTP={answer.StatusCode} {answer.Error}";
                PackLog.Warning($"片{Idx} 失败(第{m_Attempt}次) {LastError}");
                return false;
            }

            if (Store(answer) is not { } failure)
                return true;

            LastError = failure;
            PackLog.Warning($"片{Idx} {LastError}");
            return false;
        }

        /// <returns>Why the answer did not become the part file, or null when it did.</returns>
        private string? Store(WebRequest answer)
        {
            if (!answer.Succeeded)
            {
                m_Owner.SawDiskFull |= answer.IsDiskFull;
                return "写盘失败: " + answer.Error;
            }

            if (answer.ReceivedBytes != Want)
                return $"长度不符（期望 {Want} 实得 {answer.ReceivedBytes}）";

            string? range = answer.GetResponseHeader("Content-Range");
            if (!ContentRangeHeaderValue.TryParse(range, out ContentRangeHeaderValue? sent)
                || (sent.From, sent.To, sent.Length ?? m_Total) != (From, To, m_Total))
            {
                return $"范围不符（期望 bytes {From}-{To}/{m_Total} 实得 {range}）";
            }

            string? failure = TryFiles(() =>
            {
                using PendingFile file = answer.TakeFile();
                file.Commit(durable: false);
                File.Move(Tmp, Path, overwrite: true);
            });
            return failure is null ? null : "写盘失败: " + failure;
        }
    }
}
