---@meta
-- Generated from the bindings; do not edit.

--- Controls for developers' panels. An `IGuiListener` asks for them anew in every frame, and they appear from the top
--- left downward. Sizes are in pixels of the screen; a size of 0 fits the text.
---@class CS.Engine.DebugGui: CS.System.Object
--- The look of the controls that follow. Each listener starts with the default.
---@field Style CS.Engine.GuiStyle static
CS.Engine.DebugGui = {}

--- Puts the controls up to `EndRow` side by side.
function CS.Engine.DebugGui.BeginRow() end

--- Shows the controls up to `EndScrollView` through a window.
---@param position CS.Engine.Vector2
---@param width number
---@param height number
---@return CS.Engine.Vector2
function CS.Engine.DebugGui.BeginScrollView(position, width, height) end

--- Shows a button, and gives whether it was clicked in this frame.
---@param text string
---@param width? number
---@param height? number
---@return boolean
function CS.Engine.DebugGui.Button(text, width, height) end

--- Ends what BeginRow began.
function CS.Engine.DebugGui.EndRow() end

--- Ends what BeginScrollView began.
function CS.Engine.DebugGui.EndScrollView() end

--- Shows a line of text.
---@param text string
---@param width? number
---@param height? number
function CS.Engine.DebugGui.Label(text, width, height) end

--- Shows a field with the text, and gives the text with what was typed in this frame; keep what it gives for the next
--- frame.
---@param text string
---@param width? number
---@param height? number
---@return string
function CS.Engine.DebugGui.TextField(text, width, height) end

--- Shows a toggle with the value, and gives the value, turned over when it was clicked in this frame; keep what it
--- gives for the next frame.
---@param value boolean
---@param text string
---@param width? number
---@param height? number
---@return boolean
function CS.Engine.DebugGui.Toggle(value, text, width, height) end
