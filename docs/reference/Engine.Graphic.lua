---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Something that a canvas draws and the pointer can hit. A subclass, which only C# can make, gives its quads in Graphic.BuildMesh and calls Graphic.MarkMeshDirty when they would come out differently. Texture, material, place and fading are watched by the canvas and need no marking.
---@class Engine.Graphic : Engine.UIComponent
---@field canvas Engine.Canvas? # (read-only) The nearest canvas on its object or above.
---@field color Engine.Color # Its colour, which tints a sprite or texture, with 1 as full intensity; white unless set.
---@field mainTexture Engine.Texture? # (read-only) What its quads sample; nil for plain white.
---@field material Engine.Material? # Nil for the default one. A graphic with its own batches only with neighbours of one texture.
---@field raycastTarget boolean # Whether the pointer hits its rectangle.
---@field DOBlendableColorEx fun(self: Engine.Graphic, r: number, g: number, b: number, a: number, duration: number): Engine.Tween # Tweens the colour in duration seconds by the way from the colour it has when the tween is made to the end colour red, green, blue and alpha (0 to 1). It adds that way bit by bit, so that several such tweens combine on one graphic.
---@field DOColorEx fun(self: Engine.Graphic, r: number, g: number, b: number, a: number, duration: number): Engine.Tween # Tweens the colour to red, green, blue and alpha (0 to 1) in duration seconds; an alpha of 0 fades it out.
---@field GetColorEx fun(self: Engine.Graphic, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number # The colour as red, green, blue and alpha, each from 0 to 1.
---@field SetByteColorA fun(self: Engine.Graphic, value: integer) # Sets the alpha from a byte, 0 to 255.
---@field SetByteColorB fun(self: Engine.Graphic, value: integer) # Sets the blue from a byte, 0 to 255.
---@field SetByteColorEx fun(self: Engine.Graphic, rByte: integer, gByte: integer, bByte: integer, aByte?: integer) # Sets the colour from bytes, 0 to 255; alpha is 255 unless given. Defaults: aByte = 255.
---@field SetByteColorG fun(self: Engine.Graphic, value: integer) # Sets the green from a byte, 0 to 255.
---@field SetByteColorR fun(self: Engine.Graphic, value: integer) # Sets the red from a byte, 0 to 255.
---@field SetColorA fun(self: Engine.Graphic, value: number) # Sets the alpha, from 0 (clear) to 1 (opaque), and keeps the rest.
---@field SetColorB fun(self: Engine.Graphic, value: number) # Sets the blue, from 0 to 1, and keeps the rest.
---@field SetColorEx fun(self: Engine.Graphic, r: number, g: number, b: number, a: number) # Sets the colour from red, green, blue and alpha, each from 0 to 1.
---@field SetColorG fun(self: Engine.Graphic, value: number) # Sets the green, from 0 to 1, and keeps the rest.
---@field SetColorR fun(self: Engine.Graphic, value: number) # Sets the red, from 0 to 1, and keeps the rest.
---@field SetHexStringColorEx fun(self: Engine.Graphic, hexString: string?) # Takes RRGGBB or RRGGBBAA, without a number sign; anything else gives white.
---@field SetHexValueColorEx fun(self: Engine.Graphic, hexValue: integer) # Takes 0xRRGGBBAA.
Engine.Graphic = {}
