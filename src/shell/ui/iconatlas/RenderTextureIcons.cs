using System.Diagnostics.CodeAnalysis;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Common.IconAtlas;

/// <summary>One texture with equal cells that icons are drawn into, so that a list of them is one batch.</summary>
[LuaExport]
public sealed partial class RenderTextureIcons : IOnUpdate, IDisposable
{
    private readonly RenderTexture mRenderTexture;
    private readonly int mIconWidth;
    private readonly int mIconHeight;
    private readonly int mPadding;
    private readonly bool mDirectDraw;
    private readonly Dictionary<object, IconUsageData> mUsingDatas = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<IconUsageData> mClearedDatas = new();
    private Action? mOnRequestReset;
    private object? mUsingsPrevKey;
    private IconUsageData? mUsingsPrevData;
    private int mX;
    private int mY;
    private bool mAtlasFull;

    /// <param name="directDraw">False to collect an icon's draws out of sight until it is applied.</param>
    /// <param name="onRequestReset">Called after the texture was lost, before the callbacks of the icons.</param>
    public RenderTextureIcons(
        int atlasWidth,
        int atlasHeight,
        RenderTextureFormat format,
        int iconWidth,
        int iconHeight,
        int padding,
        bool directDraw,
        Action? onRequestReset)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(iconWidth);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(iconHeight);
        (mIconWidth, mIconHeight, mPadding, mX, mY) = (iconWidth, iconHeight, padding, padding, padding);
        (mDirectDraw, mOnRequestReset) = (directDraw, onRequestReset);
        mRenderTexture = new RenderTexture(atlasWidth, atlasHeight, 0, format) { Name = "RenderTextureAtlas" };
        mRenderTexture.Create();
        AtlasChecker.Register(this);
    }

    /// <summary>The texture that holds every cell.</summary>
    public RenderTexture texture => mRenderTexture;

    /// <summary>Hands out an empty cell, with its place in the texture.</summary>
    /// <param name="onRequestReset">Called when the icon has to be drawn again.</param>
    /// <param name="uv">The cell in the texture.</param>
    /// <returns>The key of an empty cell, or null when there is none left.</returns>
    public object? AllocIcon(Action? onRequestReset, out Rect uv)
    {
        uv = default;
        if ((mClearedDatas.TryPop(out IconUsageData? freed) ? freed : CarveCell()) is not { } cell)
            return null;

        var key = new object();
        mUsingDatas.Add(key, cell);
        (mUsingsPrevKey, mUsingsPrevData) = (key, cell);
        (cell.onRequestReset, uv) = (onRequestReset, cell.mUV);
        Fill(cell, Texture.Transparent);
        return key;
    }

    /// <summary>Frees the cell. Its picture stays until it is handed out again.</summary>
    public bool ReleaseIcon(object? key)
    {
        if (!TryFind(key, out IconUsageData? cell))
            return false;
        mUsingDatas.Remove(key);
        (mUsingsPrevKey, mUsingsPrevData, cell.onRequestReset) = (null, null, null);
        cell.DropCanvas(isCleared: false);
        mClearedDatas.Push(cell);
        return true;
    }

    /// <summary>Makes a lost texture again and asks everybody to draw.</summary>
    public void OnUpdate()
    {
        if (!mRenderTexture.IsAlive || mRenderTexture.IsCreated)
            return;
        mRenderTexture.Create();

        // Callbacks may take and release icons. One that is released needs no drawing, and a new one had its own.
        object[] keys = [.. mUsingDatas.Keys];
        Guard.Run(mOnRequestReset);
        foreach (object key in keys)
        {
            if (TryFind(key, out IconUsageData? cell))
                Guard.Run(cell.onRequestReset);
        }
    }

    /// <summary>
    /// Releases every icon and destroys the texture and its materials; the atlas takes no icons after that.
    /// </summary>
    public void Dispose()
    {
        foreach (object key in mUsingDatas.Keys.ToArray())
            ReleaseIcon(key);
        mClearedDatas.Clear();
        (mAtlasFull, mOnRequestReset) = (true, null);
        mRenderTexture.DestroyNow();
        mBlitMaterial.DestroyNow();
        mDrawSlicedMaterial.DestroyNow();
        AtlasChecker.Unregister(this);
    }

    private IconUsageData? CarveCell()
    {
        if (mAtlasFull)
            return null;

        Vector2 size = mRenderTexture.Size;
        var cell = new IconUsageData(new Rect(new Vector2(mX, mY) / size, IconSize / size));
        mX += mPadding + mIconWidth;
        if (mX + mIconWidth + mPadding > size.X)
        {
            (mX, mY) = (mPadding, mY + mPadding + mIconHeight);
            mAtlasFull = mY + mIconHeight + mPadding > size.Y;
        }

        return cell;
    }

    private bool TryFind([NotNullWhen(true)] object? key, [NotNullWhen(true)] out IconUsageData? cell)
    {
        cell = key is null ? null : key == mUsingsPrevKey ? mUsingsPrevData : mUsingDatas.GetValueOrDefault(key);
        if (cell is not null)
            (mUsingsPrevKey, mUsingsPrevData) = (key, cell);
        return cell is not null;
    }

    private sealed class IconUsageData(Rect uv)
    {
        public readonly Rect mUV = uv;
        public Action? onRequestReset;

        /// <summary>What has been drawn and not yet applied.</summary>
        public RenderTexture? canvas;

        /// <summary>Whether applying without a canvas empties the cell.</summary>
        public bool cleared;

        public void DropCanvas(bool isCleared)
        {
            RenderTexturePool.Return(canvas);
            (canvas, cleared) = (null, isCleared);
        }
    }
}
