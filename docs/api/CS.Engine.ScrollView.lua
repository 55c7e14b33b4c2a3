---@meta
-- Generated from the bindings; do not edit.

--- Moves its content behind a viewport by drag, wheel and scrollbar, in unscaled time. Distances and speeds count
--- toward the end of the content: rightward and downward.
---@class CS.Engine.ScrollView: CS.Engine.Widget
--- What is moved. A `ScrollDriver` on the same object takes its place.
---@field Content CS.Engine.RectTransform?
--- How quickly a throw dies away: it travels its speed divided by this.
---@field Friction number
--- Whether the content goes on moving after a throw, slowing by `Friction`.
---@field HasInertia boolean
--- The scrollbar that shows and sets the sideways place.
---@field HorizontalScrollbar CS.Engine.Scrollbar?
--- Whether a pointer is dragging the content now.
---@field IsDragging boolean read-only
--- What happens at the ends of the content.
---@field Movement CS.Engine.ScrollMovement
--- From (0, 0), which shows the bottom left of the content, to (1, 1), its top right.
---@field NormalizedPosition CS.Engine.Vector2
--- Raised when a pointer starts to drag the content.
---@field OnDragBegan CS.Engine.Signal read-only
--- Raised when the dragging pointer lets go.
---@field OnDragEnded CS.Engine.Signal read-only
--- Raised with `NormalizedPosition` in the first frame and whenever that changed.
---@field OnValueChanged Signal_Vector2
--- Whether the content moves sideways.
---@field ScrollsHorizontally boolean
--- Whether the content moves up and down.
---@field ScrollsVertically boolean
--- The speed of the content in units per second, rightward and downward; setting it throws the content.
---@field Velocity CS.Engine.Vector2
--- The scrollbar that shows and sets the place up and down.
---@field VerticalScrollbar CS.Engine.Scrollbar?
--- The size of the window on the content.
---@field ViewSize CS.Engine.Vector2 read-only
--- The window on the content; this object's own rectangle when not set.
---@field Viewport CS.Engine.RectTransform?
--- The distance of one notch of the wheel.
---@field WheelStep number
CS.Engine.ScrollView = {}

--- Called when a press starts to drag.
---@param data CS.Engine.PointerEvent
function CS.Engine.ScrollView:OnBeginDrag(data) end

--- Called each time the dragging pointer moves.
---@param data CS.Engine.PointerEvent
function CS.Engine.ScrollView:OnDrag(data) end

--- Called at the press that may become a drag.
---@param data CS.Engine.PointerEvent
function CS.Engine.ScrollView:OnDragPossible(data) end

--- Called when the dragging pointer is let go.
---@param data CS.Engine.PointerEvent
function CS.Engine.ScrollView:OnEndDrag(data) end

--- Called when the wheel turns over the object.
---@param data CS.Engine.PointerEvent
function CS.Engine.ScrollView:OnScroll(data) end

--- Ends a throw or a spring back where the content is.
function CS.Engine.ScrollView:StopMovement() end
