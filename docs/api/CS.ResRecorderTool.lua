---@meta
-- Generated from the bindings; do not edit.

--- A developer's panel that lists the bundles which the scripts report, with their running total.
---@class CS.ResRecorderTool: CS.Engine.Behaviour
--- The running recorder, or nil.
---@field Instance CS.ResRecorderTool? static read-only
--- Whether the recorder is running.
---@field IsOpen boolean static read-only
CS.ResRecorderTool = {}

--- Closes the recorder, now and at later starts.
function CS.ResRecorderTool.CloseRecorderTool() end

--- Adds the recorder to the launcher's object when its preference is set.
function CS.ResRecorderTool.Init() end

--- Records a bundle once. One that the manifest does not list has the size 0.
---@param assetBundleName string
function CS.ResRecorderTool.OnLoadABRes(assetBundleName) end

--- Opens the recorder, now and at later starts.
function CS.ResRecorderTool.OpenRecorderTool() end
