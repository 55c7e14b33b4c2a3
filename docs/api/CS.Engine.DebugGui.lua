---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.DebugGui: CS.System.Object
---@field Style CS.Engine.GuiStyle static
CS.Engine.DebugGui = {}

function CS.Engine.DebugGui.BeginRow() end

---@param position CS.Engine.Vector2
---@param width number
---@param height number
---@return CS.Engine.Vector2
function CS.Engine.DebugGui.BeginScrollView(position, width, height) end

---@param text string
---@param width? number
---@param height? number
---@return boolean
function CS.Engine.DebugGui.Button(text, width, height) end

function CS.Engine.DebugGui.EndRow() end

function CS.Engine.DebugGui.EndScrollView() end

---@param text string
---@param width? number
---@param height? number
function CS.Engine.DebugGui.Label(text, width, height) end

---@param text string
---@param width? number
---@param height? number
---@return string
function CS.Engine.DebugGui.TextField(text, width, height) end

---@param value boolean
---@param text string
---@param width? number
---@param height? number
---@return boolean
function CS.Engine.DebugGui.Toggle(value, text, width, height) end
