---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Shows a sprite, a texel to a unit; without one, a rectangle of its colour.
---@class Engine.Image : Engine.Graphic
---@field alphaHitThreshold number # The pointer passes through texels whose alpha, from 0 to 1, is below this; 0 unless set, which, as any value of 0 or less does, lets the whole rectangle be hit. Above 1, no texel of a sprite is hit.
---@field fillAmount number # How much of a Filled image shows, from 0 to 1; kept within that (NaN as 0), and 1 unless set.
---@field fillMethod Engine.FillMethod # Which way a Filled image fills; Horizontal unless set. Codes: 0 Horizontal, 1 Vertical, 2 Radial; any other number is an error.
---@field fillReversed boolean # Fills from the right, from the top, or anticlockwise; off unless set.
---@field fillStartAngle number # Where a radial fill starts, in degrees clockwise from the top; 0 unless set. Any angle is kept, and wraps into 0 to 360 when drawn.
---@field kind Engine.ImageKind # How the sprite fills the rectangle: stretched (Simple, unless set), with fixed borders, or in part. Codes: 0 Simple, 1 Sliced, 2 Filled; any other number is an error.
---@field nativeSize Engine.Vector2 # (read-only) The size in texels of the sprite it shows, the override sprite when set; zero without one.
---@field overrideSprite Engine.Sprite? # Shown in place of the sprite while it is set; nil unless set, and once destroyed. A control that swaps sprites for its states sets it at each change of state, over a value set by hand.
---@field preserveAspect boolean # Keeps the sprite's proportions within the rectangle; off unless set. Sliced images ignore it.
---@field sprite Engine.Sprite? # The sprite it shows; nil unless set, which draws a rectangle of its colour. Setting it, to nil too, clears spriteIsMissing. One destroyed later reads as nil, and the image then draws nothing.
---@field spriteIsMissing boolean # The sprite that it was meant to show could not be loaded, or is gone. It then draws nothing rather than a blank rectangle, until Image.sprite is set. Setting it true has the same effect; false clears a load that failed, but it reads true again while its sprite or the sprite's texture is destroyed.
---@field DOBlendableColorEx fun(self: Engine.Image, r: number, g: number, b: number, a: number, duration: number): Engine.Tween # Tweens the colour in duration seconds by the way from the colour it has when the tween is made to the end colour red, green, blue and alpha (0 to 1). It adds that way bit by bit, so that several such tweens combine on one image. Their ways add up and nothing is clamped: from black, tweens to (0.5, 0, 0), (0, 0.5, 0) and (1, 0, 0) end at (1.5, 0.5, 0). A duration of 0 or less sets it at the tween's first step.
---@field DOColorEx fun(self: Engine.Image, r: number, g: number, b: number, a: number, duration: number): Engine.Tween # Tweens the colour to red, green, blue and alpha (0 to 1) in duration seconds of scaled time. A part beyond 0 to 1 is kept as given, not clamped; a duration of 0 or less sets it at the tween's first step.
---@field IsGray fun(self: Engine.Image): boolean # Whether the image draws with the shared gray material.
---@field IsRaycastLocationValidEx fun(self: Engine.Image, xScreen: number, yScreen: number, eventCamera: Engine.Camera?): boolean # Whether the pointer at a screen point, in pixels from the bottom left, would hit the image. True wherever the point is while alphaHitThreshold is 0 or less or the image shows no sprite; else whether the point lies on a texel of the sprite whose alpha reaches the threshold. eventCamera: the camera that draws its canvas; nil for an overlay canvas.
---@field SetGray fun(self: Engine.Image, isGray: boolean) # With true, draws the image with the shared gray material; an error when the gray shader is missing. With false, sets its material to nil, the default, which also drops a material of its own.
---@field SetNativeSize fun(self: Engine.Image) # Sizes the rectangle to the sprite's size in texels, its anchors drawn together; nothing without a sprite.
Engine.Image = {}
