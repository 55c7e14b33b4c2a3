---@meta
-- Generated from the bindings; do not edit.

--- Turns drags and two-finger spreads on its object into the parameters of a layered model.
---@class CS.VeltraInteractive: CS.Engine.Behaviour
--- Raised with an event's name and a value when a click or a driven parameter calls for it.
---@field OnInteractive CS.VeltraInteractiveEvent read-only
--- The name that `OnInteractive` gets, with 1, for a click; empty for none.
---@field m_ClickEventName string
--- The parameters that a one-finger drag drives.
---@field m_DragControlParameters Array<CS.VeltraInteractive.Parameter1>
--- The model whose parameters the gestures drive.
---@field m_Model CS.Engine.LayeredModel?
--- The parameters that two spreading fingers drive.
---@field m_MultiTouchControlParameters Array<CS.VeltraInteractive.Parameter2>
CS.VeltraInteractive = {}
