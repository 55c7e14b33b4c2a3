/*
 * Offers the cameras that SDL finds and copies their frames into textures. FindAll starts SDL's
 * camera system when needed and reads the name, position and modes of each camera into a record.
 * Open starts one and wraps it in a Feed, whose Advance polls for a frame, copies it and gives it
 * back to SDL.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using SDL;
using static SDL.SDL3;

namespace Lorvane.Engine.Capture;

/// <summary>A camera that SDL has found.</summary>
internal sealed unsafe record SystemCamera(SDL_CameraID Id) : CameraDevice(
    SDL_GetCameraName(Id) ?? "Camera",
    SDL_GetCameraPosition(Id) == SDL_CameraPosition.SDL_CAMERA_POSITION_FRONT_FACING,
    ModesOf(Id))
{
    public static List<CameraDevice> FindAll()
    {
        List<CameraDevice> found = [];
        // SDL counts initialisations, so the check keeps repeated listings from adding to the
        // count. On failure the list is empty, which lets DeviceCameras fall back on its pattern.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_CAMERA) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA))
            return found;
        using SDLArray<SDL_CameraID>? ids = SDL_GetCameras();
        // When SDL gives no array, the comparison with null is false and the loop is skipped.
        for (int i = 0; i < ids?.Count; i++)
            found.Add(new SystemCamera(ids[i]));
        return found;
    }

    public override CameraFeed Open(CameraMode mode)
    {
        // SDL converts and scales whatever the camera gives to what is asked for.
        var wanted = new SDL_CameraSpec
        {
            format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB,
            width = mode.Width,
            height = mode.Height,
            framerate_numerator = mode.Rate,
            framerate_denominator = 1,
        };
        SDL_Camera* camera = SDL_OpenCamera(Id, &wanted);
        if (camera is null)
            Log.Error($"The camera '{Name}' cannot be opened: {SDL_GetError()}");
        // A camera that failed to open still gets a feed; Advance then returns at once and the
        // texture stays as it began.
        return new Feed(camera) { Name = Name };
    }

    private static List<CameraMode> ModesOf(SDL_CameraID id)
    {
        List<CameraMode> modes = [];
        using var formats = SDL_GetCameraSupportedFormats(id);
        for (int i = 0; i < formats?.Count; i++)
        {
            SDL_CameraSpec mode = formats[i];
            // The rate is a fraction cut to a whole number, so 30000/1001 becomes 29. Max keeps a
            // zero denominator from throwing.
            modes.Add(new(mode.width, mode.height, mode.framerate_numerator / Math.Max(mode.framerate_denominator, 1)));
        }

        return modes;
    }

    private sealed class Feed(SDL_Camera* camera) : CameraFeed
    {
        protected override void Advance()
        {
            SDL_Surface* frame = camera is null ? null : SDL_AcquireCameraFrame(camera, null);
            // SDL does not wait here: null also means that no new frame has come, and the last
            // picture stays.
            if (frame is null)
                return;
            try
            {
                Rotation = SDL_GetFloatProperty(SDL_GetSurfaceProperties(frame), SDL_PROP_SURFACE_ROTATION_FLOAT, 0);
                Bitmap picture = NextPicture(frame->w, frame->h);
                for (int y = 0; y < frame->h; y++)
                {
                    // SDL's rows run from the top and the bitmap's from the bottom, so of 480
                    // rows, row 0 goes to 479. The source steps by pitch, since its rows may end
                    // in padding, while just the row's own length is copied.
                    Span<byte> row = picture.Row(0, frame->h - 1 - y, frame->w);
                    new Span<byte>((byte*)frame->pixels + (y * frame->pitch), row.Length).CopyTo(row);
                }
            }
            finally
            {
                // The frame belongs to SDL and must go back even if the copying throws, or the
                // camera would run short of buffers.
                SDL_ReleaseCameraFrame(camera, frame);
            }
        }

        protected override void Release()
        {
            SDL_CloseCamera(camera);
            base.Release();
        }
    }
}
