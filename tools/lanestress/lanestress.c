// Drives three shared OpenGL contexts the way the game's draw lanes do, as hard as it can: each thread draws into one
// shared buffer, through a frame buffer of its own, switching programs, pictures, meshes and faces between draws, and
// uploads into the shared pictures and buffers. The first thread clears the buffer at the start of each of its frames.
// It runs until the time is up, or the driver brings it down.
//
//   cc -O2 -pthread -o lanestress lanestress.c -lEGL -lGL
//   MALLOC_PERTURB_=165 ./lanestress free 60    every thread calls the driver when it likes, as the lanes once did
//   MALLOC_PERTURB_=165 ./lanestress gated 60   as the game's DriverTurns: a draw that keeps its program and pictures
//                                               goes together with others, and all else goes alone
//
// MALLOC_PERTURB_ has freed memory overwritten at once, so that a read of it crashes at once, instead of once in hours.
// It prints the draws made and exits 0 when the time is up. A crash shows as a death by signal.
#define _GNU_SOURCE
#define GL_GLEXT_PROTOTYPES
#include <EGL/egl.h>
#include <EGL/eglext.h>
#include <GL/gl.h>
#include <GL/glext.h>
#include <pthread.h>
#include <stdatomic.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <time.h>

enum
{
    Threads = 3,
    Pictures = 64,
    Programs = 4,
    Meshes = 24,
    Side = 1280,
    PictureSide = 64,
    DrawsPerFrame = 300,
    DrawsPerFlush = 60,
    DrawsPerUpload = 5,
};

static EGLDisplay display;
static EGLConfig config;
static EGLContext contexts[Threads];
static GLuint pictures[Pictures];
static GLuint programs[Programs];
static GLuint vertexBuffers[Meshes], indexBuffers[Meshes];
static GLuint sharedColour, sharedDepth;
static int indexCounts[Meshes];
static int gated;
static double endTime;
static atomic_long draws;
static pthread_rwlock_t driver;

static double now(void)
{
    struct timespec t;
    clock_gettime(CLOCK_MONOTONIC, &t);
    return t.tv_sec + t.tv_nsec / 1e9;
}

static void together(void)
{
    if (gated)
        pthread_rwlock_rdlock(&driver);
}

static void alone(void)
{
    if (gated)
        pthread_rwlock_wrlock(&driver);
}

static void done(void)
{
    if (gated)
        pthread_rwlock_unlock(&driver);
}

static GLuint compile(GLenum kind, const char *source)
{
    GLuint shader = glCreateShader(kind);
    glShaderSource(shader, 1, &source, NULL);
    glCompileShader(shader);
    GLint ok;
    glGetShaderiv(shader, GL_COMPILE_STATUS, &ok);
    if (!ok)
    {
        char log[1024];
        glGetShaderInfoLog(shader, sizeof log, NULL, log);
        fprintf(stderr, "shader: %s\n", log);
        exit(2);
    }
    return shader;
}

static GLuint makeProgram(int variant)
{
    static const char *vertex = "#version 330 core\n"
                                "layout(location=0) in vec3 at; layout(location=1) in vec2 uv;\n"
                                "uniform mat4 pose; out vec2 coord;\n"
                                "void main() { coord = uv; gl_Position = pose * vec4(at, 1.0); }\n";
    char fragment[512];
    snprintf(fragment, sizeof fragment,
             "#version 330 core\n"
             "in vec2 coord; uniform sampler2D picture; uniform sampler2D second; uniform vec4 tint; out vec4 colour;\n"
             "void main() { colour = tint * texture(picture, coord * %d.0) + 0.%d * texture(second, coord); }\n",
             variant + 1, variant);
    GLuint program = glCreateProgram();
    glAttachShader(program, compile(GL_VERTEX_SHADER, vertex));
    glAttachShader(program, compile(GL_FRAGMENT_SHADER, fragment));
    glLinkProgram(program);
    glUseProgram(program);
    glUniform1i(glGetUniformLocation(program, "picture"), 0);
    glUniform1i(glGetUniformLocation(program, "second"), 1);
    return program;
}

static void makeMesh(int mesh)
{
    int rows = 4 + mesh % 12;
    int vertices = (rows + 1) * (rows + 1);
    float *data = malloc(sizeof(float) * 5 * vertices);
    for (int y = 0; y <= rows; y++)
        for (int x = 0; x <= rows; x++)
        {
            float *v = data + 5 * (y * (rows + 1) + x);
            v[0] = (float)x / rows * 2 - 1;
            v[1] = (float)y / rows * 2 - 1;
            v[2] = 0.5f * (float)((x + y) % 3) / 3;
            v[3] = (float)x / rows;
            v[4] = (float)y / rows;
        }
    unsigned short *indices = malloc(sizeof(unsigned short) * 6 * rows * rows);
    int n = 0;
    for (int y = 0; y < rows; y++)
        for (int x = 0; x < rows; x++)
        {
            unsigned short a = y * (rows + 1) + x, b = a + 1, c = a + rows + 1, d = c + 1;
            unsigned short quad[6] = {a, b, d, a, d, c};
            memcpy(indices + n, quad, sizeof quad);
            n += 6;
        }
    glGenBuffers(1, &vertexBuffers[mesh]);
    glBindBuffer(GL_ARRAY_BUFFER, vertexBuffers[mesh]);
    glBufferData(GL_ARRAY_BUFFER, sizeof(float) * 5 * vertices, data, GL_DYNAMIC_DRAW);
    glGenBuffers(1, &indexBuffers[mesh]);
    glBindBuffer(GL_ELEMENT_ARRAY_BUFFER, indexBuffers[mesh]);
    glBufferData(GL_ELEMENT_ARRAY_BUFFER, sizeof(unsigned short) * n, indices, GL_STATIC_DRAW);
    indexCounts[mesh] = n;
    free(data);
    free(indices);
}

static void fillPicture(int picture, unsigned seed)
{
    static __thread unsigned char pixels[PictureSide * PictureSide * 4];
    for (int i = 0; i < (int)sizeof pixels; i++)
        pixels[i] = (unsigned char)(seed * 31 + i * 7);
    glBindTexture(GL_TEXTURE_2D, pictures[picture]);
    glTexImage2D(GL_TEXTURE_2D, 0, GL_RGBA8, PictureSide, PictureSide, 0, GL_RGBA, GL_UNSIGNED_BYTE, pixels);
    glTexParameteri(GL_TEXTURE_2D, GL_TEXTURE_MIN_FILTER, GL_LINEAR);
    glTexParameteri(GL_TEXTURE_2D, GL_TEXTURE_WRAP_S, GL_REPEAT);
}

/// Vertex arrays are not shared, so each context makes its own over the shared buffers, as the lanes do.
static void makeArrays(GLuint *arrays)
{
    glGenVertexArrays(Meshes, arrays);
    for (int mesh = 0; mesh < Meshes; mesh++)
    {
        glBindVertexArray(arrays[mesh]);
        glBindBuffer(GL_ARRAY_BUFFER, vertexBuffers[mesh]);
        glEnableVertexAttribArray(0);
        glVertexAttribPointer(0, 3, GL_FLOAT, GL_FALSE, 20, (void *)0);
        glEnableVertexAttribArray(1);
        glVertexAttribPointer(1, 2, GL_FLOAT, GL_FALSE, 20, (void *)12);
        glBindBuffer(GL_ELEMENT_ARRAY_BUFFER, indexBuffers[mesh]);
    }
    glBindVertexArray(0);
}

/// The pixels and depths that every thread draws into, as the lanes draw into the display's buffer.
static void makeSharedTarget(void)
{
    glGenTextures(1, &sharedColour);
    glBindTexture(GL_TEXTURE_2D, sharedColour);
    glTexImage2D(GL_TEXTURE_2D, 0, GL_RGBA8, Side, Side, 0, GL_RGBA, GL_UNSIGNED_BYTE, NULL);
    glGenRenderbuffers(1, &sharedDepth);
    glBindRenderbuffer(GL_RENDERBUFFER, sharedDepth);
    glRenderbufferStorage(GL_RENDERBUFFER, GL_DEPTH_COMPONENT24, Side, Side);
}

/// Frame buffers are not shared, so each context makes its own on the shared pixels and depths.
static GLuint makeTarget(void)
{
    GLuint target;
    glGenFramebuffers(1, &target);
    glBindFramebuffer(GL_FRAMEBUFFER, target);
    glFramebufferTexture2D(GL_FRAMEBUFFER, GL_COLOR_ATTACHMENT0, GL_TEXTURE_2D, sharedColour, 0);
    glFramebufferRenderbuffer(GL_FRAMEBUFFER, GL_DEPTH_ATTACHMENT, GL_RENDERBUFFER, sharedDepth);
    return target;
}

typedef struct
{
    int program, first, second;
} Dress;

/// One frame of a lane: a clear on the first thread, then draws that change program, pictures and mesh often, then the
/// wait for pixels.
static void drawFrame(int thread, GLuint target, const GLuint *arrays, unsigned *seed)
{
    alone();
    glBindFramebuffer(GL_FRAMEBUFFER, target);
    glViewport(0, 0, Side, Side);
    glEnable(GL_DEPTH_TEST);
    glEnable(GL_CULL_FACE);
    if (thread == 0)
        glClear(GL_COLOR_BUFFER_BIT | GL_DEPTH_BUFFER_BIT);
    done();
    Dress last = {-1, -1, -1};
    for (int i = 0; i < DrawsPerFrame; i++)
    {
        int r = rand_r(seed);
        Dress next = last;
        if (last.program < 0 || r % 2 == 0)
            next = (Dress){r / 5 % Programs, r / 7 % Pictures, r / 11 % Pictures};
        int changes = memcmp(&next, &last, sizeof next) != 0;
        if (r % DrawsPerUpload == 0)
        {
            alone();
            fillPicture(r / 13 % Pictures, (unsigned)r);
            glBindBuffer(GL_ARRAY_BUFFER, vertexBuffers[r / 17 % Meshes]);
            float shift[5] = {0.01f * (r % 7), 0, 0, 0, 0};
            glBufferSubData(GL_ARRAY_BUFFER, 0, sizeof shift, shift);
            done();
            changes = 1;
            last = (Dress){-1, -1, -1};
        }
        if (changes)
            alone();
        else
            together();
        // Binding the same program and pictures again is no safer than a change: it too has to go alone.
        if (changes)
        {
            glUseProgram(programs[next.program]);
            glActiveTexture(GL_TEXTURE1);
            glBindTexture(GL_TEXTURE_2D, pictures[next.second]);
            glActiveTexture(GL_TEXTURE0);
            glBindTexture(GL_TEXTURE_2D, pictures[next.first]);
        }
        GLuint program = programs[next.program];
        float s = 0.4f * (0.3f + 0.7f * (float)(r % 100) / 100);
        float pose[16] = {s, 0, 0, 0, 0, s, 0, 0, 0, 0, 1, 0, 0.09f * (r % 21 - 10), 0.09f * (r / 21 % 21 - 10), 0, 1};
        glUniformMatrix4fv(glGetUniformLocation(program, "pose"), 1, GL_FALSE, pose);
        glUniform4f(glGetUniformLocation(program, "tint"), s, 1 - s, 0.5f, 1);
        int mesh = r / 3 % Meshes;
        int twoSided = r / 23 % 4 == 0;
        glFrontFace(r / 29 % 2 ? GL_CW : GL_CCW);
        if (twoSided)
            glDisable(GL_CULL_FACE);
        glBindVertexArray(arrays[mesh]);
        glDrawElements(GL_TRIANGLES, indexCounts[mesh], GL_UNSIGNED_SHORT, 0);
        if (twoSided)
            glEnable(GL_CULL_FACE);
        done();
        last = next;
        if (i % DrawsPerFlush == DrawsPerFlush - 1)
        {
            alone();
            glFlush();
            done();
        }
    }
    alone();
    GLsync fence = glFenceSync(GL_SYNC_GPU_COMMANDS_COMPLETE, 0);
    glFlush();
    done();
    glClientWaitSync(fence, GL_SYNC_FLUSH_COMMANDS_BIT, ~0ull);
    alone();
    glDeleteSync(fence);
    done();
    atomic_fetch_add(&draws, DrawsPerFrame);
}

static void *lane(void *argument)
{
    int thread = (int)(long)argument;
    if (!eglMakeCurrent(display, EGL_NO_SURFACE, EGL_NO_SURFACE, contexts[thread]))
    {
        fprintf(stderr, "lane %d: no context\n", thread);
        exit(2);
    }
    alone();
    GLuint arrays[Meshes];
    makeArrays(arrays);
    GLuint target = makeTarget();
    done();
    unsigned seed = 1234u + 977u * thread + (unsigned)time(NULL);
    while (now() < endTime)
        drawFrame(thread, target, arrays, &seed);
    return NULL;
}

static void openDriver(void)
{
    PFNEGLGETPLATFORMDISPLAYEXTPROC platformDisplay =
        (PFNEGLGETPLATFORMDISPLAYEXTPROC)eglGetProcAddress("eglGetPlatformDisplayEXT");
    display = platformDisplay(EGL_PLATFORM_SURFACELESS_MESA, EGL_DEFAULT_DISPLAY, NULL);
    if (!eglInitialize(display, NULL, NULL))
    {
        fprintf(stderr, "no EGL display\n");
        exit(2);
    }
    eglBindAPI(EGL_OPENGL_API);
    EGLint wanted[] = {EGL_RENDERABLE_TYPE, EGL_OPENGL_BIT, EGL_NONE};
    EGLint found;
    eglChooseConfig(display, wanted, &config, 1, &found);
    EGLint version[] = {EGL_CONTEXT_MAJOR_VERSION, 3, EGL_CONTEXT_MINOR_VERSION, 3, EGL_CONTEXT_OPENGL_PROFILE_MASK,
                        EGL_CONTEXT_OPENGL_CORE_PROFILE_BIT, EGL_NONE};
    for (int i = 0; i < Threads; i++)
    {
        contexts[i] = eglCreateContext(display, found ? config : EGL_NO_CONFIG_KHR, i ? contexts[0] : EGL_NO_CONTEXT,
                                       version);
        if (contexts[i] == EGL_NO_CONTEXT)
        {
            fprintf(stderr, "no context %d\n", i);
            exit(2);
        }
    }
}

static void makeShared(void)
{
    eglMakeCurrent(display, EGL_NO_SURFACE, EGL_NO_SURFACE, contexts[0]);
    fprintf(stderr, "%s, %s\n", glGetString(GL_RENDERER), glGetString(GL_VERSION));
    glGenTextures(Pictures, pictures);
    for (int i = 0; i < Pictures; i++)
        fillPicture(i, i);
    for (int i = 0; i < Programs; i++)
        programs[i] = makeProgram(i);
    for (int i = 0; i < Meshes; i++)
        makeMesh(i);
    makeSharedTarget();
    glFinish();
    eglMakeCurrent(display, EGL_NO_SURFACE, EGL_NO_SURFACE, EGL_NO_CONTEXT);
}

int main(int count, char **arguments)
{
    if (count < 3 || (strcmp(arguments[1], "free") && strcmp(arguments[1], "gated")))
    {
        fprintf(stderr, "usage: lanestress free|gated SECONDS\n");
        return 2;
    }
    gated = strcmp(arguments[1], "gated") == 0;
    pthread_rwlockattr_t writersFirst;
    pthread_rwlockattr_init(&writersFirst);
    pthread_rwlockattr_setkind_np(&writersFirst, PTHREAD_RWLOCK_PREFER_WRITER_NONRECURSIVE_NP);
    pthread_rwlock_init(&driver, &writersFirst);
    openDriver();
    makeShared();
    double start = now();
    endTime = start + atof(arguments[2]);
    pthread_t threads[Threads];
    for (long i = 0; i < Threads; i++)
        pthread_create(&threads[i], NULL, lane, (void *)i);
    for (int i = 0; i < Threads; i++)
        pthread_join(threads[i], NULL);
    printf("%s: %ld draws in %.0f s\n", arguments[1], atomic_load(&draws), now() - start);
    return 0;
}
