---@meta
-- Generated from the bindings; do not edit.

---@class CS.ResRecorderTool: CS.Engine.Behaviour
---@field Instance CS.ResRecorderTool static read-only
---@field IsOpen boolean static read-only
CS.ResRecorderTool = {}

function CS.ResRecorderTool.CloseRecorderTool() end

function CS.ResRecorderTool.Init() end

---@param assetBundleName string
function CS.ResRecorderTool.OnLoadABRes(assetBundleName) end

function CS.ResRecorderTool.OpenRecorderTool() end
