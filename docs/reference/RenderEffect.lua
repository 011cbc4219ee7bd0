---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- An object shown through a block of a RenderImage: it stands under the manager's canvas in front of the block, and a raw image shows the block by RenderEffect.GetUVRect. Main thread only.
---@class RenderEffect
---@field Id integer # (read-only) A number for the effect, from 1, different for each one made since the start of the scripts.
---@field renderTexture Engine.RenderTexture? # (read-only) The texture of the render image that holds the effect's block, shared by all of that image's effects and of the image's size. Nil once the effect, or its render image, is disposed.
---@field Dispose fun(self: RenderEffect) # Gives the block back. The object itself stays where it is. Afterwards SetLayer changes nothing, GetModelName gives "" and a second call does nothing.
---@field GetModelName fun(self: RenderEffect): string # The name of the object that it shows; "" when that is gone.
---@field GetRealRect fun(self: RenderEffect): Engine.Rect # The block in pixels, from the top left; zero before the effect has a block.
---@field GetRect fun(self: RenderEffect): Engine.Rect # The block in cells: first column from the left, first row from the top, columns and rows; zero before the effect has a block.
---@field GetUVRect fun(self: RenderEffect): Engine.Rect # The part of the shared texture that shows the object, in fractions of it from its bottom left; zero before the effect has a block.
---@field New fun(obj: Engine.SceneObject, image: RenderImage): RenderEffect # An effect that shows the object, moved under the manager's canvas as SetModelParent does. It has no block, and the picture does not count it, until SetNode takes one; RenderImage.AddEffect makes one that holds a block.
---@field SetLayer fun(self: RenderEffect, layer: integer) # Every object under the model, not the model's own, goes to the layer, from 0 to 31; another number is an error.
---@field SetModelParent fun(self: RenderEffect, obj: Engine.SceneObject) # Makes the object the one shown, under the manager's canvas with its local placement; without a manager or its canvas the object stays where it is, shown all the same.
---@field SetNode fun(self: RenderEffect, rect: Engine.Rect, width: integer, height: integer) # Moves the effect to the block, given in cells of 64 pixels from the top left of the shared picture, for an object of width by height pixels, and centres the object on the block's first width by height pixels. The block is taken from the picture's free cells and the one held before given back, so that Dispose frees it; an effect made by RenderEffect.New comes to be held by the picture this way. A block that is not whole cells within the picture, or holds a cell of another effect, is an error and changes nothing. Once the effect or its picture is disposed it only records the block.
---@field SetRenderTexture fun(self: RenderEffect, image: Engine.RawImage) # Shows the object in the raw image: gives it the shared texture, nil once disposed, and the effect's UV rectangle.
RenderEffect = {}
