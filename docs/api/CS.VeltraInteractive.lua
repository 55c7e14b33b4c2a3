---@meta
-- Generated from the bindings; do not edit.

--- Turns drags and two-finger spreads on its object into the parameters of a layered model.
---@class CS.VeltraInteractive: CS.Engine.Behaviour
---@field OnInteractive CS.VeltraInteractiveEvent read-only
---@field m_ClickEventName string
---@field m_DragControlParameters CS.VeltraInteractive.Parameter1[]
---@field m_Model CS.Engine.LayeredModel
---@field m_MultiTouchControlParameters CS.VeltraInteractive.Parameter2[]
CS.VeltraInteractive = {}
