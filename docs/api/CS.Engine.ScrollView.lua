---@meta
-- Generated from the bindings; do not edit.

--- Moves its content behind a viewport by drag, wheel and scrollbar, in unscaled time. Distances and speeds count
--- toward the end of the content: rightward and downward.
---@class CS.Engine.ScrollView: CS.Engine.Widget
--- What is moved. A `ScrollDriver` on the same object takes its place.
---@field Content CS.Engine.RectTransform
--- How quickly a throw dies away: it travels its speed divided by this.
---@field Friction number
---@field HasInertia boolean
---@field HorizontalScrollbar CS.Engine.Scrollbar
---@field IsDragging boolean read-only
---@field Movement CS.Engine.ScrollMovement
--- From (0, 0), which shows the bottom left of the content, to (1, 1), its top right.
---@field NormalizedPosition CS.Engine.Vector2
---@field OnDragBegan CS.Engine.Signal read-only
---@field OnDragEnded CS.Engine.Signal read-only
--- Raised with `NormalizedPosition` in the first frame and whenever that changed.
---@field OnValueChanged Signal_Vector2
---@field ScrollsHorizontally boolean
---@field ScrollsVertically boolean
---@field Velocity CS.Engine.Vector2
---@field VerticalScrollbar CS.Engine.Scrollbar
---@field ViewSize CS.Engine.Vector2 read-only
--- The window on the content; this object's own rectangle when not set.
---@field Viewport CS.Engine.RectTransform
--- The distance of one notch of the wheel.
---@field WheelStep number
CS.Engine.ScrollView = {}

---@param data CS.Engine.PointerEvent
function CS.Engine.ScrollView:OnBeginDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.Engine.ScrollView:OnDrag(data) end

--- Called at the press that may become a drag.
---@param data CS.Engine.PointerEvent
function CS.Engine.ScrollView:OnDragPossible(data) end

---@param data CS.Engine.PointerEvent
function CS.Engine.ScrollView:OnEndDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.Engine.ScrollView:OnScroll(data) end

function CS.Engine.ScrollView:StopMovement() end
