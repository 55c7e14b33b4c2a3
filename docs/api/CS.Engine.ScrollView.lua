---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.ScrollView: CS.Engine.Widget
---@field Content CS.Engine.RectTransform
---@field Friction number
---@field HasInertia boolean
---@field HorizontalScrollbar CS.Engine.Scrollbar
---@field IsDragging boolean read-only
---@field Movement CS.Engine.ScrollMovement
---@field NormalizedPosition CS.Engine.Vector2
---@field OnDragBegan CS.Engine.Signal read-only
---@field OnDragEnded CS.Engine.Signal read-only
---@field OnValueChanged Signal_Vector2
---@field ScrollsHorizontally boolean
---@field ScrollsVertically boolean
---@field Velocity CS.Engine.Vector2
---@field VerticalScrollbar CS.Engine.Scrollbar
---@field ViewSize CS.Engine.Vector2 read-only
---@field Viewport CS.Engine.RectTransform
---@field WheelStep number
CS.Engine.ScrollView = {}

---@param data CS.Engine.PointerEvent
function CS.Engine.ScrollView:OnBeginDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.Engine.ScrollView:OnDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.Engine.ScrollView:OnDragPossible(data) end

---@param data CS.Engine.PointerEvent
function CS.Engine.ScrollView:OnEndDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.Engine.ScrollView:OnScroll(data) end

function CS.Engine.ScrollView:StopMovement() end
