---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Something that a canvas draws and the pointer can hit. Its kinds, such as Image and Label, are made in C# alone. A change of its colour, texture, material, place or fading shows in the next picture by itself.
---@class Engine.Graphic : Engine.UIComponent
---@field canvas Engine.Canvas? # (read-only) The nearest canvas on its object or above, active or not; nil when there is none.
---@field color Engine.Color # Its colour, which tints a sprite or texture, with 1 as full intensity; white unless set. A part beyond 0 to 1 is kept as given, and drawn clamped to 0 to 1.
---@field mainTexture Engine.Texture? # (read-only) What its quads sample; nil for plain white.
---@field material Engine.Material? # The material it is drawn with; nil unless set, which draws with the default one. A graphic with its own batches only with neighbours of one texture. One destroyed later reads as nil, and it draws with the default one again.
---@field raycastTarget boolean # Whether the pointer hits its rectangle; on unless set.
---@field DOBlendableColorEx fun(self: Engine.Graphic, r: number, g: number, b: number, a: number, duration: number): Engine.Tween # Tweens the colour in duration seconds by the way from the colour it has when the tween is made to the end colour red, green, blue and alpha (0 to 1). It adds that way bit by bit, so that several such tweens combine on one graphic. Their ways add up and nothing is clamped: from black, tweens to (0.5, 0, 0), (0, 0.5, 0) and (1, 0, 0) end at (1.5, 0.5, 0). A duration of 0 or less sets it at the tween's first step.
---@field DOColorEx fun(self: Engine.Graphic, r: number, g: number, b: number, a: number, duration: number): Engine.Tween # Tweens the colour to red, green, blue and alpha (0 to 1) in duration seconds of scaled time; an alpha of 0 fades it out. A part beyond 0 to 1 is kept as given, not clamped; a duration of 0 or less sets it at the tween's first step.
---@field GetColorEx fun(self: Engine.Graphic, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number # The colour as red, green, blue and alpha, each from 0 to 1; a part set beyond that reads back as it was set.
---@field SetByteColorA fun(self: Engine.Graphic, value: integer) # Sets the alpha from a byte, 0 to 255, divided by 255 and not clamped.
---@field SetByteColorB fun(self: Engine.Graphic, value: integer) # Sets the blue from a byte, 0 to 255, divided by 255 and not clamped.
---@field SetByteColorEx fun(self: Engine.Graphic, rByte: integer, gByte: integer, bByte: integer, aByte?: integer) # Sets the colour from bytes, 0 to 255, each divided by 255; alpha is 255 unless given. A number beyond is divided all the same, not clamped: 510 is 2. Defaults: aByte = 255.
---@field SetByteColorG fun(self: Engine.Graphic, value: integer) # Sets the green from a byte, 0 to 255, divided by 255 and not clamped.
---@field SetByteColorR fun(self: Engine.Graphic, value: integer) # Sets the red from a byte, 0 to 255, divided by 255 and not clamped.
---@field SetColorA fun(self: Engine.Graphic, value: number) # Sets the alpha, from 0 (clear) to 1 (opaque) and not clamped, and keeps the rest.
---@field SetColorB fun(self: Engine.Graphic, value: number) # Sets the blue, from 0 to 1 and not clamped, and keeps the rest.
---@field SetColorEx fun(self: Engine.Graphic, r: number, g: number, b: number, a: number) # Sets the colour from red, green, blue and alpha, each from 0 to 1; a part beyond is kept as given, not clamped.
---@field SetColorG fun(self: Engine.Graphic, value: number) # Sets the green, from 0 to 1 and not clamped, and keeps the rest.
---@field SetColorR fun(self: Engine.Graphic, value: number) # Sets the red, from 0 to 1 and not clamped, and keeps the rest.
---@field SetHexStringColorEx fun(self: Engine.Graphic, hexString: string?) # Takes RRGGBB or RRGGBBAA in hexadecimal digits, without a number sign; characters after the eighth are not read. Nil or a text shorter than six gives opaque white. Bad colour digits, a number sign among them, give opaque white with an error line; bad alpha digits keep the colour and make it opaque, with an error line.
---@field SetHexValueColorEx fun(self: Engine.Graphic, hexValue: integer) # Takes a number written 0xRRGGBBAA: 0xFF000080 is half-clear red. A number outside 0 to 0xFFFFFFFF is an error.
Engine.Graphic = {}
