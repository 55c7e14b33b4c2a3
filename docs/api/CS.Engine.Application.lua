---@meta
-- Generated from the bindings; do not edit.

--- The running application: its folders, its surroundings, its pace and its end.
---@class CS.Engine.Application: CS.System.Object
--- The folder of the game's own sources, which tools inside the game write to; the setting `dataPath`.
---@field DataPath string static read-only
--- Whether the window has the keyboard's focus.
---@field HasFocus boolean static read-only
--- Whether the game runs on a phone or tablet.
---@field IsMobile boolean static read-only
--- The installed package, which is only ever read. No path here ends with a slash.
---@field PackagePath string static read-only
--- The folder for everything that must outlast a run: downloads, preferences and logs.
---@field PersistentDataPath string static read-only
--- The operating system that the game runs on.
---@field Platform CS.Engine.DevicePlatform static read-only
--- The name that the window bears.
---@field ProductName string static read-only
--- A local network, unless the setting `reachability` says otherwise.
---@field Reachability CS.Engine.Reachability static read-only
--- Whether frames go on while the window does not have the focus.
---@field RunInBackground boolean static
--- The frames per second that the loop aims for. Zero or less means the default, 60.
---@field TargetFrameRate integer static
CS.Engine.Application = {}

--- Hands an address to the system's opener. Files and bare paths are refused with an error line.
---@param url? string
function CS.Engine.Application.OpenUrl(url) end

--- Ends the application after the current frame. Any thread may call it; the first code counts.
---@param code? integer
function CS.Engine.Application.Quit(code) end
