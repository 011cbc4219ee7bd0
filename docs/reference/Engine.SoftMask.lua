---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Fades the graphics under it by the alpha of a mask texture laid over its rectangle; outside the rectangle they do not show. SoftMask.textureRect picks the part of the texture that covers the rectangle, so moving it slides the mask. The innermost mask over a graphic is the one that counts, the rectangle is taken as its bounds on the canvas, and graphics with a material of their own are not masked. The pointer reaches what lies under it only inside the rectangle, and where the mask's alpha is at least SoftMask.raycastThreshold.
---@class Engine.SoftMask : Engine.UIComponent
---@field raycastThreshold number # The least alpha of the mask under the pointer, from 0 to 1, for a hit below; 0 unless set. 0 or less lets every point of the rectangle through, and above 1 none passes a texture that is no render texture.
---@field texture Engine.Texture? # The mask, by its alpha; nil unless set. Nil, or a destroyed texture, is plain white: the rectangle alone then cuts. With a render texture the pointer is let through everywhere in the rectangle.
---@field textureRect Engine.Rect # x, y, width and height within the texture, from 0 to 1; (0, 0, 1, 1), the whole texture, unless set. Beyond 0 to 1 the texture's wrap mode decides what covers the rectangle.
Engine.SoftMask = {}
