---@meta
-- Generated from the bindings; do not edit.

--- A handle on a track, which shows how much of something is in view and moves that part.
---@class CS.Engine.Scrollbar: CS.Engine.Selectable
--- An upright bar of a scroll view runs from the bottom to the top.
---@field Direction CS.Engine.SlideDirection
--- Stretched over a part of its parent.
---@field Handle CS.Engine.RectTransform?
--- Keeps the handle of very long content large enough to grab.
---@field MinHandleLength number
--- Raised with the new value when it changes.
---@field OnValueChanged Signal_Single
--- The share of the track that the handle covers.
---@field Size number
--- Where the handle is, from 0 to 1; a change raises `OnValueChanged`.
---@field Value number
CS.Engine.Scrollbar = {}

--- Called each time the dragging pointer moves.
---@param data CS.Engine.PointerEvent
function CS.Engine.Scrollbar:OnDrag(data) end

--- Called at the press that may become a drag.
---@param data CS.Engine.PointerEvent
function CS.Engine.Scrollbar:OnDragPossible(data) end

--- Moves the handle without raising `OnValueChanged`.
---@param value number
function CS.Engine.Scrollbar:SetValueSilently(value) end
