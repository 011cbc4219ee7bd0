---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- A render texture shared by many effects, each drawn in a block of its cells. The manager's camera draws into it. Main thread only.
---@class RenderImage
---@field Id integer # (read-only) A number for the picture, from 1, different for each one made since the start of the scripts.
---@field renderTexture Engine.RenderTexture? # (read-only) Nil once disposed.
---@field AddEffect fun(self: RenderImage, obj: Engine.SceneObject, width: integer, height: integer): RenderEffect? # Places the object under the manager's canvas, on the hidden layer, in a free block of the given pixels rounded up to whole cells, the leftmost free one, top first. Nil when no block is free or the object is larger than the picture; the object stays under the canvas all the same. A width or height below 1 is an error, and so is a call after Dispose.
---@field Dispose fun(self: RenderImage) # Gives the texture back and lets go of every block, so that the effects' renderTexture reads nil. The effects' objects stay where they are. A second call does nothing.
---@field DrawSize fun(self: RenderImage, color: Engine.Color) # Kept for the scripts that call it; draws nothing.
---@field GetRenderEffectCount fun(self: RenderImage): integer # How many effects hold a block of the picture now; 0 after Dispose.
---@field InitRect fun(self: RenderImage) # Kept for the scripts that call it: the blocks need no layout of their own.
---@field New fun(width: integer, height: integer): RenderImage # A picture of that size in pixels, handed out in blocks of 64-pixel cells (pixels beyond the last whole cell are never handed out); the manager's camera draws into it from now on. A width or height below 64 is an error.
---@field RemoveEffect fun(self: RenderImage, effect: RenderEffect) # Gives the effect's block back. An effect that it no longer holds, or a call after Dispose, frees nothing.
---@field Render fun(self: RenderImage) # Has the manager's camera draw the effects now, when there are any; nothing after Dispose or without the manager's camera.
---@field StartRotate fun(self: RenderImage, delta: number) # Kept for the scripts that call it: the effects turn themselves.
---@field StopRotate fun(self: RenderImage) # Kept for the scripts that call it: the effects turn themselves.
RenderImage = {}
