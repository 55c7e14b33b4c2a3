---@meta
-- Generated from the bindings; do not edit.

--- Activates its object if it names any edition, and never deactivates it.
---@class CS.ShowGoByCSDefine: CS.Engine.Behaviour
--- Whether it shows the object at every enabling too, and not only when it starts.
---@field IsEnable boolean
--- While it holds any edition, the object is shown; whichever editions they are, it is never hidden.
---@field ShowClientTypes Array<CS.UIClientType>
CS.ShowGoByCSDefine = {}
