---@meta
-- Generated from the bindings; do not edit.

--- Tells scripts of the stages in which the object's camera draws, or its renderer is drawn.
---@class CS.RenderListener: CS.Engine.Behaviour
---@field OnPostRenderListener fun()
---@field OnPreCullListener fun()
---@field OnPreRenderListener fun()
---@field OnRenderImageListener fun(arg1: CS.Engine.RenderTexture, arg2: CS.Engine.RenderTexture)
---@field OnRenderObjectListener fun()
---@field OnWillRenderObjectListener fun()
CS.RenderListener = {}
