---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Triangles, clockwise when seen from the front, in one or more sub-meshes. Set the vertices first: everything else is checked against them. Filling a mesh again reuses its memory.
---@class Engine.Mesh : Engine.Asset
---@field bounds Engine.Bounds # The box around its vertices in its own space, or an empty box at the origin without any. It follows the vertices; a box set by hand holds until they are next set.
---@field colors Engine.Color32[] # (read-only) The colour of each vertex; empty when none are set, and a mesh without colours is white.
---@field normals Engine.Vector3[] # (read-only) The normal of each vertex; empty when none are set.
---@field subMeshCount integer # (read-only) How many sub-meshes it has, each drawn with its renderer's material of the same place.
---@field uvs Engine.Vector2[] # (read-only) The texture coordinates of each vertex; empty when none are set.
---@field uvs2 Engine.Vector2[] # (read-only) The second texture coordinates of each vertex, empty when none are set. Lightmaps use these, or the first set where there are none.
---@field vertexCount integer # (read-only) How many vertices it has.
---@field vertices Engine.Vector3[] # (read-only) The positions of its vertices, in its own space.
---@field Clear fun(self: Engine.Mesh) # Drops every vertex, attribute and triangle.
---@field Copy fun(self: Engine.Mesh): Engine.Mesh # A new mesh with the same vertices, attributes and triangles, named "Name(Clone)".
---@field GetTriangles fun(self: Engine.Mesh, subMesh?: integer): integer[] # The vertex indices of a sub-mesh, three to a triangle; a sub-mesh that does not exist is an error. Defaults: subMesh = 0.
---@field New fun(): Engine.Mesh # A new Engine.Mesh of its own, with nothing set yet.
---@field RecalculateNormals fun(self: Engine.Mesh) # Gives each vertex the mean direction of the triangles that use it, each counting by its area, of length 1; a vertex that no triangle uses, or only triangles of no area, gets (0, 0, 0).
---@field SetColors fun(self: Engine.Mesh, colors: Engine.Color32[]) # Sets a colour for each vertex; another count than the vertices', unless none, is an error. An empty list drops them, and the mesh is white again.
---@field SetNormals fun(self: Engine.Mesh, normals: Engine.Vector3[]) # Sets a normal for each vertex; another count than the vertices', unless none, is an error. An empty list drops them.
---@field SetTriangles fun(self: Engine.Mesh, indices: integer[], subMesh?: integer) # Replaces the triangles of a sub-mesh (from 0), or adds the next one when subMesh is their count. Indices name vertices from 0, three to a triangle, and an empty list leaves the sub-mesh none. A count not a multiple of three, an index outside the vertices, or a sub-mesh below 0 or beyond the next one is an error and changes nothing. Defaults: subMesh = 0.
---@field SetUvs fun(self: Engine.Mesh, uvs: Engine.Vector2[]) # Sets the texture coordinates of each vertex; another count than the vertices', unless none, is an error. An empty list drops them.
---@field SetUvs2 fun(self: Engine.Mesh, uvs: Engine.Vector2[]) # Sets the second texture coordinates of each vertex, which lightmaps use; another count than the vertices', unless none, is an error. An empty list drops them.
---@field SetVertices fun(self: Engine.Mesh, vertices: Engine.Vector3[]) # Sets the positions of its vertices, in its own space. Another number of vertices than before, or none, drops the other attributes and the triangles; the same number keeps them.
Engine.Mesh = {}
