---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Shows a sprite, a texel to a unit; without one, a rectangle of its colour.
---@class Engine.Image : Engine.Graphic
---@field alphaHitThreshold number # The pointer passes through texels whose alpha is below this.
---@field fillAmount number
---@field fillMethod Engine.FillMethod
---@field fillReversed boolean # Fills from the right, from the top, or anticlockwise.
---@field fillStartAngle number # Where a radial fill starts, in degrees clockwise from the top.
---@field kind Engine.ImageKind
---@field nativeSize Engine.Vector2 # (read-only) The size of the sprite; zero without one.
---@field overrideSprite Engine.Sprite? # Shown in place of the sprite while it is set; controls show their state with it.
---@field preserveAspect boolean # Keeps the sprite's proportions within the rectangle. Sliced images ignore it.
---@field sprite Engine.Sprite?
---@field spriteIsMissing boolean # The sprite that it was meant to show could not be loaded, or is gone. It then draws nothing rather than a blank rectangle, until Image.Sprite is set.
---@field DOBlendableColorEx fun(self: Engine.Image, r: number, g: number, b: number, a: number, duration: number): Engine.Tween
---@field DOColorEx fun(self: Engine.Image, r: number, g: number, b: number, a: number, duration: number): Engine.Tween
---@field IsGray fun(self: Engine.Image): boolean
---@field IsRaycastLocationValidEx fun(self: Engine.Image, xScreen: number, yScreen: number, eventCamera: Engine.Camera?): boolean
---@field SetGray fun(self: Engine.Image, isGray: boolean) # Draws the image in gray, or again with its default material.
---@field SetNativeSize fun(self: Engine.Image)
Engine.Image = {}
