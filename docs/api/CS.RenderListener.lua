---@meta
-- Generated from the bindings; do not edit.

--- Tells scripts of the stages in which the object's camera draws, or its renderer is drawn.
---@class CS.RenderListener: CS.Engine.Behaviour
--- Called after the object's camera has drawn.
---@field OnPostRenderListener fun()?
--- Called before the object's camera chooses what to draw.
---@field OnPreCullListener fun()?
--- Called before the object's camera draws.
---@field OnPreRenderListener fun()?
--- Takes the camera's picture and must write the one that is shown; while it is nil the picture passes unchanged.
---@field OnRenderImageListener fun(arg1: CS.Engine.RenderTexture, arg2: CS.Engine.RenderTexture)?
--- Called after any camera has drawn the scene.
---@field OnRenderObjectListener fun()?
--- Called before a camera draws the object's renderer.
---@field OnWillRenderObjectListener fun()?
CS.RenderListener = {}
