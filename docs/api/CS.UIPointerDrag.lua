---@meta
-- Generated from the bindings; do not edit.

--- Raises events for the drags that begin on its object.
---@class CS.UIPointerDrag: CS.Engine.Behaviour
--- Raised with the pointer's event once a press on this object, or on a child that handles no drags itself, has moved
--- the event system's drag threshold (10 points) away from where it began.
---@field onBeginDrag CS.UIPointerEvent
--- Raised with the pointer's event at every move of that drag, the first right after the begin.
---@field onDrag CS.UIPointerEvent
--- Raised with the pointer's event when the drag's pointer is released or lost, wherever it is then.
---@field onEndDrag CS.UIPointerEvent
CS.UIPointerDrag = {}

--- Raises `onBeginDrag` with `data`, as a drag does.
---@param data CS.Engine.PointerEvent
function CS.UIPointerDrag:OnBeginDrag(data) end

--- Raises `onDrag` with `data`, as a drag does.
---@param data CS.Engine.PointerEvent
function CS.UIPointerDrag:OnDrag(data) end

--- Raises `onEndDrag` with `data`, as a drag does.
---@param data CS.Engine.PointerEvent
function CS.UIPointerDrag:OnEndDrag(data) end
